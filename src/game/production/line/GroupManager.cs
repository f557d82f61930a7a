/*
 * Indexes the lines under its node by room once, when it is created, so that code elsewhere can
 * reach another room's line through self, which is null before that and after destruction.
 */
namespace CinderMill.Game.Production;

/// <summary>The level's production lines ("groups") by room.</summary>
public sealed class GroupManager : Component
{
    private static readonly PerRun<GroupManager?> Current = new();

    private Dictionary<int, GroupBase> groupBaseDic = [];

    public static GroupManager self => Current.Value!;

    public IReadOnlyList<GroupBase> groupBasesList { get; private set; } = [];

    public GroupBase GetGroupBase(int roomID) => groupBaseDic[roomID];

    public float GetRoomSpeed(int roomID) => GetGroupBase(roomID).GetRoomSpeed();

    public bool HaveWorkerInGroup(int roomID, int groupID) => GetGroupBase(roomID).HaveWorkerInGroup(groupID);

    protected override void Created()
    {
        Current.Value = this;
        groupBasesList = Node.GetAllInChildren<GroupBase>();
        // Two lines with the same roomID make this throw, and a roomID changed later is not
        // followed.
        groupBaseDic = groupBasesList.ToDictionary(line => line.roomID);
    }

    protected override void Destroyed() => Current.Value = null;
}
