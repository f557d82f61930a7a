using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Startup;

/// <summary>The saved keys of the developer's tools.</summary>
[DeclaresSavedKeys]
public static class DebugKeys
{
    private const int ResetText = 102319;

    public static readonly SavedFamily<int> TestButton =
        Family("GW3TestBtn", Number, SavedFormat.Int, 1, says: ResetText);
}
