namespace CinderMill.Game.Production;

// The lid room: eight staves become a barrel lid.

public sealed class RoomGroup10015() : LaneFeedingLine(1)
{
    protected override bool HasStock => StartBase.currentCount >= 8;
}

public sealed class WoodManager10015() : RoomSpawner(10015);

/// <summary>
/// The piece's clip says when it moves on (value 2), and when the one before clears the cell (value 1).
/// </summary>
public sealed class Room10015GroupCell2 : GroupCellBase
{
    private Wood? lastWood;

    public override void EndGroup(Wood? wood) => base.EndGroup(lastWood = wood);

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 1)
        {
            lastWood?.PlayAnimation("2-end");
        }
        else if (value == 2)
        {
            wood.GroupReady(id + 1);
        }
    }
}

public sealed class Room10015GroupCell4 : OutputOnActionCell;

public sealed class Room10015Part2Machine2() : CyclingMachine(2);
