namespace CinderMill.Content.Rooms;

/// <summary>
/// A piece that asks a machine for its effect finds one there, and a machine's effect is asked for by some piece or by
/// the machine itself, or it would never be seen.
/// </summary>
public sealed class EffectCheck : IContentCheck
{
    private static readonly animationName[] Asks = [animationName.MachineEffectShow, animationName.MachineEffectHide];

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
