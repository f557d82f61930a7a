using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

// The bed-head room: each block is cut into five slabs, which make a head board and a foot board.

public sealed class RoomGroup10023() : LaneFeedingLine(1);

public sealed class WoodManager10023() : RoomSpawner(10023)
{
    /// <summary>A slab: it plays a clip and belongs to no cell.</summary>
    public void CreatWood2(string aniName, int index)
    {
        var slab = (Wood10023)Take();
        slab.groupCellIndex = index;
        slab.PlayAnimation(aniName);
    }

    protected override Wood NewPiece() => new Wood10023();
}

public sealed class Wood10023 : Wood
{
    /// <summary>Which of the five slabs it is.</summary>
    internal int groupCellIndex { get; set; }

    /// <summary>Which end of the bed (chuangtou) it becomes, 1 or 2.</summary>
    internal int chuangtou { get; set; }
}

public sealed class Room10023GroupCell1 : GroupCellBase;

/// <summary>
/// Values 1 to 5 each cut a slab, and 6 ends the block. Slabs 3 and 5 go on; the fifth ends the work. One block gives
/// two pieces, so it waits for cell 3 like any cell, or the queue there would grow for ever.
/// </summary>
public sealed class Room10023GroupCell2 : GroupCellBase
{
    private const int Slabs = 5;

    /// <summary>The buffer of cut slabs.</summary>
    public Node tmpWood = null!;

    private int currentWoodCout;

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value <= Slabs)
        {
            ((WoodManager10023)groupBase.woodManager).CreatWood2("CtoE1", value);
        }
        else if (value == Slabs + 1)
        {
            wood.OverEndGroup();
        }
    }

    // The cell counts as working until the last slab, or the next block would be started under the same worker.
    public override void EndGroup(Wood? wood)
    {
        var slab = (Wood10023)wood!;
        if (slab.groupCellIndex == Slabs)
        {
            base.EndGroup(slab);
        }

        if (slab.groupCellIndex is 3 or Slabs)
        {
            slab.GroupReady(id + 1);
        }
        else
        {
            slab.OverEndGroup();
        }

        ShowBuffer(currentWoodCout + 1);
    }

    protected override void OnAwake()
    {
        ShowBuffer(0);
        RegistMessage(LocalMessageType.Room10023GroupCell3Start, _ => ShowBuffer(currentWoodCout - 1));
    }

    private void ShowBuffer(int count)
    {
        currentWoodCout = Math.Max(0, count);
        tmpWood.Active = currentWoodCout > 0;
    }
}

/// <summary>Makes head boards and foot boards in turn. Value events add to a stack of offcuts.</summary>
public sealed class Room10023GroupCell3 : GroupCellBase
{
    public Node content = null!;

    private int started;
    private int tmpCount;

    public override void GroupCellAction(Wood? wood) =>
        NotificationCenter.Post(LocalMessageType.Room10023GroupCell3Start, this);

    public override void GroupCellValue(int value, Wood wood) => content.Children.ShowFirst(tmpCount += value);

    protected override void OnAwake() => content.Children.ShowFirst(0);

    protected override bool AsksAtStart() => false;

    protected override void BeginWork(Wood wood)
    {
        var variant = ((Wood10023)wood).chuangtou = 1 + started++ % 2;
        wood.PlayAnimation($"EtoF{variant}");
    }
}

public sealed class Room10023GroupCell4 : OutputAtEndCell
{
    public List<ActorItem> actorItems = [];

    /// <summary>The variant being worked.</summary>
    public int chuangtou { get; private set; } = 1;

    public override void GroupCellAction(Wood? wood) =>
        wood?.PlayAnimation((actorItems.IsPassed() ? "ItoJ" : "ItoK") + chuangtou);

    protected override bool CheckNextState() => !haveWoodWorking;

    protected override bool AsksAtStart() => false;

    protected override void BeginWork(Wood wood)
    {
        chuangtou = ((Wood10023)wood).chuangtou;
        wood.PlayAnimation($"HtoI{chuangtou}");
    }
}

/// <summary>The mechanical arm (jixiebi): two clips in turn for each variant.</summary>
public sealed class Machine10023Jixiebi : MachineBase
{
    public Room10023GroupCell4 Cell4 = null!;

    private int started;

    protected override string NextClip() => DefaultClip + (2 * Cell4.chuangtou - 1 + started++ % 2);
}

/// <summary>The operating table (caozuotai): one clip for each variant.</summary>
public sealed class Machine10023caozuotai : MachineBase
{
    public Room10023GroupCell4 Cell4 = null!;

    protected override string NextClip() => DefaultClip + Cell4.chuangtou;
}
