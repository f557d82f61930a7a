namespace CinderMill.Game.Production;

// The planing room: timber becomes planks, which two rooms share.

public sealed class Room2Group : GroupBase;

public sealed class WoodManagerRoom2() : RoomSpawner(10005);

public sealed class Room2Part3Cell : OutputOnActionCell;

public sealed class Room2Part4Cell : GroupCellBase;
