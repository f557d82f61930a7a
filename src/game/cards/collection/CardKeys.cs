using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Cards;

/// <summary>
/// The saved keys of the card collection. Those whose values are private records live beside them, in
/// <see cref="CardDataModel"/> and <see cref="CardWorkDataModel"/>.
/// </summary>
[DeclaresSavedKeys]
public static class CardKeys
{
    private const int ResetText = 102336;

    public static readonly SavedKey<int> LevelUps = Key("CardUpCount_", SavedFormat.Int, 0, says: ResetText);

    /// <summary>1 once the player has seen an owned card.</summary>
    public static readonly SavedFamily<int> Seen = Family("NewCard_", Number, SavedFormat.Int, 0, says: ResetText);
}
