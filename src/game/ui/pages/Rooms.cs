/*
 * Looks up rooms through the room manager and, while there is no manager, gives an empty sequence,
 * a null room or false instead of failing.
 */
namespace CinderMill.Game.Ui;

/// <summary>What the main screens ask about the factory's rooms.</summary>
internal static class Rooms
{
    private const int UnlockedState = 2;

    public static IEnumerable<BaseRoom> All => RoomManager.Instance?.baseRoom.Values.AsEnumerable() ?? [];

    public static IEnumerable<BaseRoom> Unlocked => All.Where(room => room.IsUnlockRoom() == UnlockedState);

    public static BaseRoom? Find(int roomId) => RoomManager.Instance?.GetBaseRoom(roomId);

    public static bool IsUnlocked(int roomId) => Find(roomId)?.IsUnlockRoom() == UnlockedState;
}
