using CinderMill.Game.Production;

namespace CinderMill.Content.Rooms;

/// <summary>
/// A piece that asks a machine for its effect finds one there, and a machine's effect is asked for by some piece or by
/// the machine itself, or it would never be seen. Nor would one too small, or in the colours of the floor or the wood
/// beneath it.
/// </summary>
public sealed class EffectCheck : IContentCheck
{
    /// <summary>In the room's units; at the distance of play in a wide window, a unit is some 45 pixels.</summary>
    public const float LeastSize = 0.25f;

    /// <summary>Of <see cref="Difference"/>, from 0 for the same colour to about 1 for black against white.</summary>
    public const float LeastDifference = 0.2f;

    private static readonly animationName[] Asks = [animationName.MachineEffectShow, animationName.MachineEffectHide];

    /// <summary>What pieces are made of.</summary>
    private static readonly Color[] Woods = [Palette.PaleWood, Palette.Timber, Palette.DarkWood, Palette.Oak];

    public void Check(ContentSet content)
    {
        foreach (var room in Level.Of(content).Frames.Values.Where(room => room.Row.RoomType == RoomKinds.Production))
        {
            var cells = room.Group.Children.Select(child => child.Require<GroupCellBase>()).ToList();
            var asked = new HashSet<MachineBase>();
            foreach (var (piece, value) in AsksIn(content, room))
            {
                if (MachineAt(cells, value) is not { } machine)
                {
                    content.Problems.Add(piece, $"asks for the effect of \"{value}\", which is no machine of its line");
                }
                else if (asked.Add(machine) && !HasEffect(machine))
                {
                    content.Problems.Add(piece, $"asks for the effect of {machine.Node.Name}, which has none");
                }
            }

            foreach (var machine in cells.SelectMany(cell => cell.machineBaseList).Distinct())
            {
                content.Problems.Require(
                    !HasEffect(machine) || asked.Contains(machine) || machine.TimesItsEffects, machine.Node,
                    "has an effect that nothing shows");
                CheckSight(content, machine, [room.Theme.Tile, room.Theme.DarkTile, .. Woods]);
            }
        }
    }

    /// <summary>A rough distance between colours as the eye sees them: it weighs green most and blue least.</summary>
    public static float Difference(Color one, Color other)
    {
        var red = (one.R + other.R) / 2;
        var (r, g, b) = (one.R - other.R, one.G - other.G, one.B - other.B);
        return MathF.Sqrt((2 + red) * r * r + 4 * g * g + (3 - red) * b * b) / 3;
    }

    private static string Hex(Color colour) => $"#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}";

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    private static void CheckSight(ContentSet content, MachineBase machine, Color[] grounds)
    {
        var effects = machine.Node.GetAllInChildren<RoomEffectBase>(includeInactive: true);
        foreach (var emitter in effects.SelectMany(effect => effect.Node.GetAllInChildren<Particles>(true)))
        {
            var style = emitter.Style;
            var size = style.StartSize * emitter.Node.WorldScale.X;
            content.Problems.Require(
                size >= LeastSize, emitter.Node,
                $"is {size:0.00} across, too small to be seen at the distance of play");
            var blends = grounds.Where(
                ground => style.Colors.All(colour => Difference(colour, ground) < LeastDifference));
            foreach (var ground in blends)
            {
                content.Problems.Add(emitter.Node, $"has no colour that stands out against {Hex(ground)}");
            }
        }
    }

    private static bool HasEffect(MachineBase machine) =>
        machine.Node.GetAllInChildren<RoomEffectBase>(includeInactive: true).Count > 0;

    private static MachineBase? MachineAt(List<GroupCellBase> cells, string value) =>
        value.Split(',') is [var cell, var number]
        && int.TryParse(cell, out var c) && int.TryParse(number, out var m)
        && c >= 1 && c <= cells.Count && m >= 1 && m <= cells[c - 1].machineBaseList.Count
            ? cells[c - 1].machineBaseList[m - 1]
            : null;

    /// <summary>The effect events in the clips of the room's pieces: those it spawns and those in its scene.</summary>
    private static IEnumerable<(Animator Piece, string Value)> AsksIn(ContentSet content, RoomFrame room)
    {
        var templates = room.Node.GetAll<WoodManager>()
            .Select(spawner => content.Bundle(WoodManager.Bundle).Assets.GetValueOrDefault(spawner.templateName))
            .OfType<Node>();
        var animators = templates.Append(room.Node)
            .SelectMany(node => node.GetAllInChildren<Animator>(includeInactive: true)).Distinct();
        return
            from animator in animators
            from state in animator.Graph.States
            from events in state.Behaviours.OfType<AnimationCallBack>()
            from data in events.animatorDatas
            where Asks.Contains(data.animationName)
            select (animator, data.value);
    }
}
