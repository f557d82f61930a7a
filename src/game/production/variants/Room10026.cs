/*
 * Declares a line, a spawner and six cells for one room, with nearly all behaviour inherited.
 */
namespace CinderMill.Game.Production;

// The bed painting room.

public sealed class RoomGroup10026 : GroupBase;

public sealed class WoodManager10026() : RoomSpawner(10026);

public sealed class Room10026GroupCell1 : ExtraAnimationCell;

public sealed class Room10026GroupCell2 : ExtraAnimationCell
{
    /// <summary>
    /// The next piece is requested at this cell's action event.
    /// </summary>
    public override void GroupCellAction(Wood? wood) => CreatNextWood();
}

public sealed class Room10026GroupCell3 : GroupCellBase;

public sealed class Room10026GroupCell4 : GroupCellBase;

public sealed class Room10026GroupCell5 : GroupCellBase;

/// <summary>
/// At value 1 the piece plays "6-1" if the listed equipment is built, otherwise "6-2".
/// </summary>
public sealed class Room10026GroupCell6() : GatedOutputCell("6-1", "6-2");
