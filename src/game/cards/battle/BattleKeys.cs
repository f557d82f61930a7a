using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Cards;

/// <summary>The saved keys of the room battles.</summary>
[DeclaresSavedKeys]
public static class BattleKeys
{
    private const int ResetText = 102340;

    /// <summary>The card in each seat of a battle.</summary>
    public static readonly SavedFamily<int> Seat = Family(
        "CardDispatch_", Number,
        SavedFormat.Int.Naming(
            "cards",
            card => card == 0 || LocalModelManager.Instance.Card_info.GetBeanById(card) is not null
                ? null
                : $"There is no card {card}."),
        0, says: ResetText);
}
