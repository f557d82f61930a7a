namespace CinderMill.Game.Production;

/// <summary>A line with two input piles. Deliveries and clips name a lane, 1 or 2, where others name a count.</summary>
public abstract class TwoPileLine : GroupBase
{
    public RoomStartBase roomStartBase2 = null!;

    public RoomStartBase? PileOf(int lane) => lane switch
    {
        1 => StartBase,
        2 => roomStartBase2,
        _ => null,
    };

    public override void RemoveStartWood(string value) => PileOf(value.ToInt())?.Remove(1);

    protected override void Receive(int value) => PileOf(value)?.Add(1);
}

/// <summary>A line whose two lanes each have a spawner, and a request message, of their own.</summary>
public abstract class TwoLaneLine(LocalMessageType request1, LocalMessageType request2) : TwoPileLine
{
    /// <summary>It is also the line's first spawner component, and so serves the plain spawn request.</summary>
    public WoodManager manager1 = null!;
    public WoodManager manager2 = null!;

    private int currentInsetCount2;

    protected override bool StartsInRealTime => false;

    protected override void OnAwake()
    {
        base.OnAwake();
        OnOwnRoom(request1, InsertCreatWood);
        OnOwnRoom(request2, () => currentInsetCount2++);
    }

    protected override void FirstSpawn()
    {
        InsertCreatWood();
        currentInsetCount2++;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentInsetCount2 > 0 && roomStartBase2.currentCount > 0)
        {
            currentInsetCount2--;
            manager2.CreatWood();
        }
    }
}

/// <summary>A line that feeds one lane of a <see cref="TwoPileLine"/>.</summary>
public abstract class LaneFeedingLine(int lane) : GroupBase
{
    public override bool CheckNextRoomMax() => nextWoodTrans.NextRooms is [var next]
        && ((TwoPileLine)GroupManager.self.GetGroupBase(next)).PileOf(lane)!.HasRoom;
}
