namespace CinderMill.Game.Production;

/// <summary>What pages ask about the factory's rooms. In the workshop there are none.</summary>
internal static class Rooms
{
    public static IEnumerable<BaseRoom> All => RoomManager.Instance?.Rooms ?? [];

    public static IEnumerable<BaseRoom> Unlocked => All.Where(room => room.IsUnlocked);

    public static BaseRoom? Find(int roomId) => RoomManager.Instance?.GetBaseRoom(roomId);

    public static bool IsUnlocked(int roomId) => Find(roomId) is { IsUnlocked: true };
}
