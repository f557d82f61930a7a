using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Foundation;

/// <summary>The saved keys of the developer's tools.</summary>
[DeclaresSavedKeys]
public static class DebugKeys
{
    public static readonly SavedFamily<int> TestButton = Family("GW3TestBtn", Number, SavedFormat.Int, 1);
}
