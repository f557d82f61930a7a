/*
 * Answers two yes-or-no questions about a room by comparing its unlock state and its type with
 * fixed codes.
 */
using CinderMill.Game.Production;

namespace CinderMill.Game.Cards;

internal static class RoomFacts
{
    private const int Unlocked = 2;
    private const int Production = 1;

    /// <summary>
    /// A null room gives false, so callers can pass a failed lookup straight in.
    /// </summary>
    public static bool IsBuilt(this BaseRoom? room) => room?.IsUnlockRoom() == Unlocked;

    public static bool IsProductionRoom(this BaseRoom room) => room.room_Item.RoomType == Production;
}
