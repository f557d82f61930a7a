using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Tutorial;

/// <summary>The saved keys of the guides.</summary>
[DeclaresSavedKeys]
public static class GuideKeys
{
    private const int ResetText = 102349;

    /// <summary>How far each guide has got, by its name.</summary>
    public static readonly SavedFamily<int> Progress = Family("GuideBase_", Name, SavedFormat.Int, 0, says: ResetText);

    /// <summary>1 once the card guide's box has paid out.</summary>
    public static readonly SavedKey<int> CardBoxPaid = Key("CardGuideBoxPaid", SavedFormat.Int, 0, says: ResetText);
}
