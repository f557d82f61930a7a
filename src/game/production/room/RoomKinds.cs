namespace CinderMill.Game.Production;

/// <summary>The values of <see cref="Room_ItemTable.RoomType"/>.</summary>
public static class RoomKinds
{
    public const int Production = 1;
    public const int Warehouse = 2;
    public const int Service = 3;
}

/// <summary>The answers of <see cref="BaseRoom.IsUnlockRoom"/>.</summary>
public static class RoomStates
{
    public const int Locked = 0;
    public const int Building = 1;
    public const int Unlocked = 2;
}
