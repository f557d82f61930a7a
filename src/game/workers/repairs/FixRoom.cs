namespace CinderMill.Game.Workers;

/// <summary>
/// The repair room: hands its landing pads to the mechanics. Any beyond the last pad share the first.
/// </summary>
public class FixRoom : BehaviourBase
{
    public List<Node> workerPositionList = [];

    private static readonly PerRun<FixRoom?> Current = new();

    private int placesTaken;

    public static FixRoom self => Current.Value!;

    public Node GetFreePosition() =>
        placesTaken < workerPositionList.Count
            ? workerPositionList[placesTaken++]
            : workerPositionList.FirstOrDefault() ?? Node;

    // Saved mechanics are created on entering the level, which may come before this component's first frame.
    protected override void Created() => Current.Value = this;
}
