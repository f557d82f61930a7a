/*
 * Declares a line, a spawner and five cells whose behaviour is all inherited; the only value set
 * here is room id 10027.
 */
namespace CinderMill.Game.Production;

// The bedding room.

public sealed class RoomGroup10027 : GroupBase;

public sealed class WoodManager10027() : RoomSpawner(10027);

public sealed class Room10027GroupCell1 : ExtraAnimationCell;

public sealed class Room10027GroupCell2 : GroupCellBase;

public sealed class Room10027GroupCell3 : GroupCellBase;

public sealed class Room10027GroupCell4 : GroupCellBase;

public sealed class Room10027GroupCell5 : OutputAtEndCell;
