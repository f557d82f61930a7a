/*
 * Collects the asset names that are fixed in the compiled game, the SoundName enum and the table
 * rows, and looks each one up in the baked bundles by name and type. GameCode supplies the texts
 * and calls found in the game, and CheckRequests and Require turn them into lookups. Nothing here
 * looks at the built-in Resources, because Has searches the bundles alone.
 */
using System.Text.RegularExpressions;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Baking;

/// <summary>The assets that the game's code and the tables ask for by name are there.</summary>
public sealed partial class AssetCheck : IContentCheck
{
    /// <summary>How the code names the sprites that it chooses between.</summary>
    [GeneratedRegex(@"^(icon|up|box|back|home|map)_\w")]
    private static partial Regex SpriteName { get; }

    public void Check(ContentSet content)
    {
        CheckRequests<Node>(content, nameof(ABResourceManager.GetGameObject));
        CheckRequests<Sprite>(content, nameof(ABResourceManager.GetSprite));
        CheckRequests<Material>(content, nameof(ABResourceManager.GetMaterial));

        // A lone text says nothing of its bundle, so a sprite of that name in any bundle will do.
        foreach (var name in GameCode.Literals().Where(literal => SpriteName.IsMatch(literal)))
        {
            var exists = content.Bundles.Keys.Any(bundle => content.Has<Sprite>(bundle, name));
            content.Problems.Require(exists, "the game's code", $"no bundle has a Sprite \"{name}\"");
        }

        foreach (var sound in Enum.GetNames<SoundName>())
        {
            Require<SoundClip>(content, AudioManager.Bundle, sound, nameof(SoundName));
        }

        foreach (var worker in content.Tables.All<Worker_info>())
        {
            Require<Node>(content, worker.AbName, worker.ResourceName, TableSet.PlaceOf(worker));
        }

        foreach (var face in content.Tables.All<Expression_Expression1>())
        {
            // Frames count from 1: a Path "x" with a Count of 2 needs "x1" and "x2", and a Count
            // of 0 needs nothing.
            for (var frame = 1; frame <= face.Count; frame++)
            {
                Require<Sprite>(content, nameof(UIExpression), face.Path + frame, TableSet.PlaceOf(face));
            }
        }
    }

    private static void CheckRequests<T>(ContentSet content, string getter)
    {
        // The getter is found by name alone, so it must be public and have one overload; with
        // several, GetMethod throws.
        var method = typeof(ABResourceManager).GetMethod(getter)!;
        foreach (var (caller, bundle, asset) in GameCode.CallsWithTwoTexts(method))
        {
            Require<T>(content, bundle, asset, caller.Name);
        }
    }

    private static void Require<T>(ContentSet content, string bundle, string asset, string place) =>
        content.Problems.Require(
            content.Has<T>(bundle, asset), place, $"the bundle \"{bundle}\" has no {typeof(T).Name} \"{asset}\"");
}
