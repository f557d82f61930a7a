namespace CinderMill.Game.Production;

// The stave room: each trunk is cut in four, and each quarter gives two staves, which two rooms share.

public sealed class RoomGroup10014 : GroupBase;

public sealed class WoodManagerRoom10014() : RoomSpawner(10014)
{
    /// <summary>A quarter that has just been cut off.</summary>
    public void CreatWood2() => CreatWood("2-end", 3);

    protected override Wood NewPiece() => new Wood10014();
}

public sealed class Wood10014 : Wood;

/// <summary>
/// Cuts one piece in four stages, each with a call for a worker. What is left goes on as the last quarter.
/// </summary>
public sealed class Room10014GroupCell2 : GroupCellBase
{
    private const int Stages = 4;
    private const float StagePause = 1;

    private Wood? currentWood;
    private int stage;
    private bool runToNext;

    private Room10014GroupCell3 Cell3 => (Room10014GroupCell3)groupBase.GetCellBase(id + 1);

    public override void GroupCellAction(Wood? wood) => ((WoodManagerRoom10014)groupBase.woodManager).CreatWood2();

    public override void EndGroup(Wood? wood)
    {
        if (stage < Stages)
        {
            base.EndGroup(wood);
            DOVirtualHelper.DelayedCall(StagePause, () => runToNext = true, ignoreTime: false);
            return;
        }

        FreeWorker(wood);
        (currentWood, stage) = (null, 0);
        Cell3.ReadyGroup(wood);
    }

    protected override bool CheckNextState() => currentWood is null && base.CheckNextState();

    protected override void ReadyGroupNext(Wood? wood) => base.ReadyGroupNext(currentWood = wood);

    protected override void BeginWork(Wood wood) => wood.PlayAnimation($"2-{++stage}");

    protected override bool AsksAtStart() => stage == 1 || base.AsksAtStart();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (runToNext && Cell3.canRunCell2 && NextCellHasRoom)
        {
            runToNext = false;
            ReadyGroupNext(currentWood);
        }
    }
}

/// <summary>Tells cell 2, by any value event, that the last quarter is out of the way.</summary>
public sealed class Room10014GroupCell3 : GroupCellBase
{
    public bool canRunCell2 { get; private set; }

    public override void ReadyGroup(Wood? wood)
    {
        canRunCell2 = false;
        base.ReadyGroup(wood);
    }

    public override void GroupCellValue(int value, Wood wood) => canRunCell2 = true;
}

public sealed class Room10014GroupCell4() : OutputOnActionCell(products: 2)
{
    public override void EndGroup(Wood? wood)
    {
        base.EndGroup(wood);
        if (creatWoodType == CreatWoodType.End)
        {
            CreatNextWood();
        }
    }

    protected override bool CheckNextState() => !haveWoodWorking;
}

/// <summary>The clamp (gudingqi).</summary>
public sealed class Room10014gudingqiMachine() : CyclingMachine(4);
