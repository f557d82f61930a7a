namespace CinderMill.Game.Production;

// The top room: two planks, one grooved and one tongued, become a table top.

public sealed class Room4Group() : LaneFeedingLine(2);

public sealed class WoodManagerRoom4() : RoomSpawner(10007);

/// <summary>Cuts a groove (aocao) and a tongue (tucao) in turn.</summary>
public sealed class Room10007GroupCell3 : GroupCellBase
{
    private int started;

    protected override bool CheckNextState() => NextCellHasRoom;

    protected override void BeginWork(Wood wood) => wood.PlayAnimation(started++ % 2 == 0 ? "3-aocao" : "3-tucao");
}

/// <summary>The first piece of a pair waits where it is; the second comes in and takes it up.</summary>
public sealed class Room10007GroupCell4 : OutputOnActionCell
{
    private readonly Queue<Wood> firstPieces = [];
    private int arrived;

    public override void CheckGroupReadySelf(Wood? wood)
    {
        if (arrived++ % 2 == 0)
        {
            firstPieces.Enqueue(wood!);
        }
        else
        {
            ReadyGroup(wood);
        }
    }

    public override void EndGroup(Wood? wood)
    {
        base.EndGroup(wood);
        if (creatWoodType == CreatWoodType.End)
        {
            CreatNextWood();
        }
    }

    protected override void BeginWork(Wood wood)
    {
        firstPieces.Dequeue().OverEndGroup();
        base.BeginWork(wood);
    }
}

/// <summary>The crane (diaobi).</summary>
public sealed class Room10007DiaobiMachine() : CyclingMachine(3, prefix: "");

/// <summary>The mechanical arm (jixiebi).</summary>
public sealed class Room10007jixiebiMachine() : CyclingMachine(4, prefix: "");
