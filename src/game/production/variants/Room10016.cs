namespace CinderMill.Game.Production;

// The body room: sixteen staves become a barrel body.

public sealed class RoomGroup10016() : LaneFeedingLine(2)
{
    protected override bool HasStock => StartBase.currentCount >= Room10016GroupCell1.Boards;
}

public sealed class WoodManager10016() : RoomSpawner(10016)
{
    /// <summary>One more board of the batch: it plays the first clip and belongs to no cell.</summary>
    public void CreatWoodBy1001610016Start() => Take().PlayAnimation(1);

    protected override Wood NewPiece() => new Wood10016();
}

public sealed class Wood10016 : Wood;

/// <summary>
/// Feeds a batch: each board's clip starts the next board (value 1) and reports its own arrival (value 2). Only the
/// first goes on, as the body that they all form.
/// </summary>
public sealed class Room10016GroupCell1 : GroupCellBase
{
    public const int Boards = 16;

    public MachineBase group2machine1 = null!;

    private Wood? currentWood;
    private int startIndex;

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 1)
        {
            currentWood = startIndex == 0 ? wood : currentWood;
            if (++startIndex < Boards)
            {
                ((WoodManager10016)groupBase.woodManager).CreatWoodBy1001610016Start();
            }
        }
        else if (value == 2 && wood == currentWood)
        {
            group2machine1.ChangeState(wood, MachineState.Start);
            wood.PlayAnimation("1-end");
        }
        else if (value == 2)
        {
            wood.OverEndGroup();
        }
    }

    public override void EndGroup(Wood? wood)
    {
        base.EndGroup(wood);
        (currentWood, startIndex) = (null, 0);
    }
}

public sealed class Room10016GroupCell5 : OutputOnActionCell;

public sealed class Room10016GroupCell2Machine1() : CyclingMachine(2);

public sealed class Room10016GroupCell4Machine1() : CyclingMachine(2);
