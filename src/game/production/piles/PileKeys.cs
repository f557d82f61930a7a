using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Production;

/// <summary>The saved keys of the piles of a line.</summary>
[DeclaresSavedKeys]
public static class PileKeys
{
    private const int ResetText = 102328;

    /// <summary>The pieces on a line's last pile.</summary>
    public static readonly SavedFamily<int> EndPile =
        Family("RoomEndWoodCount", RoomId, SavedFormat.Int, 0, says: ResetText);

    /// <summary>The pieces on a lane's first pile, by room and lane.</summary>
    public static readonly SavedFamily<int> StartPile =
        Family("RoomStartWoodCount", RoomId + "[a-z]*", SavedFormat.Int, 0, says: ResetText);

    /// <summary>Pieces that a lane had taken up when the game ended, by room and lane.</summary>
    public static readonly SavedFamily<int> Working =
        Family("RoomWorkingWoodCount", RoomId + "[a-z]*", SavedFormat.Int, 0, says: ResetText);
}
