namespace CinderMill.Game.Production;

/// <summary>A line's output pile. As products arrive it writes off the input that went into them.</summary>
public class RoomEndBase : Pile
{
    private const float FirstCheckDelay = 0.1f;

    /// <summary>After this many arrivals...</summary>
    public int maxWorkingCout = 1;

    /// <summary>...this many input pieces are written off.</summary>
    public int minWorkingCout = 1;

    private int currentWorking;

    internal Action<int>? woodCountAction { get; set; }

    protected virtual (string Lane, int Used)[] PartsList => [("", minWorkingCout)];

    private GroupCellBase groupCellBase => field ??= Require<GroupCellBase>();

    private int RoomId => groupCellBase.groupBase.roomID;

    private SavedKey<int> CountKey => PileKeys.EndPile.For(RoomId);

    public void Add(int count)
    {
        if (groupCellBase.groupBase.isNeedBackWood && ++currentWorking == maxWorkingCout)
        {
            currentWorking = 0;
            foreach (var (lane, used) in PartsList)
            {
                var working = WorkingKey(RoomId, lane);
                working.Write(Math.Max(0, working.Read() - used));
            }
        }

        SaveCount(currentCount + count);
    }

    public void Remove(int count) => SaveCount(currentCount - count);

    public int GetCount() => CountKey.Read();

    public void SaveCount(int count)
    {
        RefreshMF(count);
        CountKey.Write(currentCount);
    }

    // A pile that was full when the level was left must ask for its driver again.
    protected override void Created() => RegistMessage(
        LocalMessageType.EnterSence,
        _ => DOVirtualHelper.DelayedCall(FirstCheckDelay, () => groupCellBase.CheckGroupReadySelf(null)));

    protected override void FirstFrame() => SaveCount(AtLoad(GetCount()));

    protected virtual int AtLoad(int count) => count;

    protected override void RefreshMF(int count)
    {
        base.RefreshMF(count);
        woodCountAction?.Invoke(currentCount);
    }
}

public sealed class Room10008EndBase : RoomEndBase
{
    protected override (string Lane, int Used)[] PartsList => [("zt", 4), ("zm", 1)];
}

public sealed class Room10017EndBase : RoomEndBase
{
    protected override (string Lane, int Used)[] PartsList => [("tg", 2), ("ts", 1)];
}

public sealed class RoomEndBase10025 : RoomEndBase
{
    protected override (string Lane, int Used)[] PartsList => [("ct", 2), ("cs", 1)];
}

/// <summary>Bed heads come in pairs.</summary>
public sealed class RoomEnd10023 : RoomEndBase
{
    protected override int AtLoad(int count) => count + (count & 1);
}
