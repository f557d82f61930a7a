namespace CinderMill.Game.Production;

// The bed-frame room.

public sealed class RoomGroup10024() : LaneFeedingLine(2);

/// <summary>The room's spawner, in spite of its name.</summary>
public sealed class Wood10024() : RoomSpawner(10024);

public sealed class Room10024GroupCell1 : GroupCellBase;

public sealed class Room10024GroupCell2 : GroupCellBase;

public sealed class Room10024GroupCell3 : GroupCellBase;

public sealed class Room10024GroupCell4 : GroupCellBase;

public sealed class Room10024GroupCell5 : OutputOnActionCell;
