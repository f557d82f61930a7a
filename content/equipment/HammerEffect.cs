/*
 * Builds the level-up effect and adds it to the effect manager's bundle under that manager's
 * template name. Build hangs the hammer from Model on a grip point, and the animator starts in the
 * clip made by Tapping. The clip finds its targets by path, so node names and path constants must
 * agree.
 */
using CinderMill.Game.Equipment;

namespace CinderMill.Content.Equipment;

/// <summary>The hammer that taps an item three times when it gains a star.</summary>
public sealed class HammerEffect : IContentModule
{
    private const string Hammer = "Grip/Hammer";
    private const string Stars = "Stars";
    private const int Blows = 3;
    private const float BlowSeconds = 0.36f;
    private const float PopSeconds = 0.15f;
    /// <summary>
    /// Distance from grip to head. The grip's offset in Build, 0.44 on x and z, is this length
    /// turned by 45 degrees (0.62 × 0.707), so the lowered head meets Struck; change them together.
    /// </summary>
    private const float Reach = 0.62f;

    private static readonly Vector3 Struck = new(0, 1, 0);

    public void Build(ContentSet content)
    {
        var effect = new Node(LevelEffectManager.Template);

        // It swings across the camera's view, about the end of its handle.
        var grip = effect.AddPoint("Grip", Struck + new Vector3(-0.44f, 0.2f, -0.44f), yaw: 45);
        grip.AddModel("Hammer", Model);
        effect.AddEffect(Stars, Effects.Hammering, Struck);
        effect.AddEffect("Dust", Effects.Poof, scale: 0.6f);
        effect.Add(new Animator { Graph = new() { States = [new("Tap", Tapping())], DefaultState = "Tap" } });
        effect.Add<ActorBuildEffectItem>();
        content.Bundle(LevelEffectManager.Bundle).Add(effect);
    }

    private static void Model(MeshBuilder mesh)
    {
        mesh.RodZ(new(0, 0, Reach / 2), 0.04f, Reach + 0.2f, Palette.Timber);
        mesh.RodZ(new(0, 0, 0.04f), 0.055f, 0.3f, Palette.Red);
        mesh.Box(new(0, -0.17f, Reach), new(0.2f, 0.34f, 0.2f), Palette.Slate, bevel: 0.03f);
        mesh.Box(new(0, -0.21f, Reach), new(0.23f, 0.08f, 0.23f), Palette.Chrome);
    }

    private static AnimationClip Tapping()
    {
        var raised = new Vector3(-70, 0, 0);
        var clip = new ClipBuilder()
            .Scale(Hammer, 0, 0).Scale(Hammer, PopSeconds, 1, Ease.OutBack).Turn(Hammer, PopSeconds, raised)
            .Show(Stars, 0, false).Show(Stars, PopSeconds + BlowSeconds / 3);
        // Blows start at 0.15, 0.51 and 0.87 s and land a third of the way in, at 0.27, 0.63 and
        // 0.99 s. The stars appear with the first hit.
        for (var blow = 0; blow < Blows; blow++)
        {
            var start = PopSeconds + blow * BlowSeconds;
            clip.Turn(Hammer, start + BlowSeconds / 3, Vector3.Zero, Ease.InQuad)
                .Turn(Hammer, start + BlowSeconds, raised);
        }

        var end = clip.End;
        // The key of 1 holds full size until the last blow is over; without it the hammer would
        // shrink all through the tapping.
        return clip.Scale(Hammer, end, 1).Scale(Hammer, end + PopSeconds, 0).Show(Stars, end + PopSeconds, false)
            .Build();
    }
}
