using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of research.</summary>
[DeclaresSavedKeys]
public static class TechKeys
{
    public static readonly SavedFamily<List<KejiEntity>?> Levels =
        Family("KejishuData_", Number, SavedFormat.Json<List<KejiEntity>>(), null);
}
