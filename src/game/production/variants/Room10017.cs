namespace CinderMill.Game.Production;

// The barrel assembly: a body (lane "ts", cells 1 to 3) and two lids (lane "tg", cells 4 and 5) meet at cell 6.

public sealed class RoomGroup10017()
    : TwoLaneLine(LocalMessageType.Room10017CreatWoodTG, LocalMessageType.Room10017CreatWoodTS)
{
    protected override bool HasStock => StartBase.currentCount >= 2;
}

/// <summary>Spawns the lids of a barrel (mutong).</summary>
public sealed class MTWoodManagerTG() : RoomSpawner(10017, "tg", cell: 4);

public sealed class MTWoodManagerTS() : RoomSpawner(10017, "ts");

public sealed class Room10017GroupCell2 : GroupCellBase
{
    protected override LocalMessageType SpawnRequest => LocalMessageType.Room10017CreatWoodTS;
}

/// <summary>Brings a body to the assembly spot (value 1), and holds the next until that one has been used.</summary>
public sealed class Room10017GroupCell3 : GroupCellBase
{
    public Room10017GroupCell6 groupCell6 = null!;

    public override void GroupCellAction(Wood? wood) => EndGroup(wood);

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 1)
        {
            groupCell6.currentTS = wood;
        }
    }

    protected override bool CheckNextState() => !haveWoodWorking && groupCell6.currentTS is null;
}

/// <summary>Finishes a pair of lids, and hands it to the assembly as soon as a body waits there.</summary>
public sealed class Room10017GroupCell5 : GroupCellBase
{
    private const float HandOverDelay = 0.5f;

    public Room10017GroupCell6 groupCell6 = null!;

    private bool waitGroup6;

    /// <summary>The finished lids, until the assembly has used them.</summary>
    internal Wood? groupNeedWood { get; set; }

    protected override LocalMessageType SpawnRequest => LocalMessageType.Room10017CreatWoodTG;

    private bool AssemblyIsReady => groupCell6 is { currentTS: not null, haveWoodWorking: false };

    public override void GroupCellAction(Wood? wood)
    {
        groupNeedWood = wood;
        EndGroup(wood);
        waitGroup6 = !AssemblyIsReady;
        if (!waitGroup6)
        {
            DOVirtualHelper.DelayedCall(HandOverDelay, () => groupCell6.ReadyGroup(wood));
        }
    }

    protected override bool CheckNextState() => !haveWoodWorking && groupNeedWood is null;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (waitGroup6 && AssemblyIsReady)
        {
            waitGroup6 = false;
            groupCell6.ReadyGroup(groupNeedWood);
        }
    }
}

/// <summary>
/// Joins lids and body (value 2) into a barrel, whose own clip delivers it (value 3) and ends the cell.
/// </summary>
public sealed class Room10017GroupCell6 : GroupCellBase
{
    public Room10017GroupCell5 groupCell5 = null!;

    /// <summary>The finished barrel: a piece that stands in the scene.</summary>
    public Wood EndAllT = null!;

    internal Wood? currentTS { get; set; }

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 2)
        {
            currentTS?.OverEndGroup();
            wood.OverEndGroup();
            (currentTS, groupCell5.groupNeedWood) = (null, null);
            EndAllT.Node.Active = true;
            EndAllT.PlayAnimation("6-end");
        }
        else if (value == 3)
        {
            Deliver();
        }
    }

    public override void EndGroup(Wood? wood)
    {
        base.EndGroup(wood);
        EndAllT.Node.Active = false;
    }

    protected override void OnAwake()
    {
        EndAllT.InitWithGroup();
        EndAllT.Node.Active = false;
    }
}
