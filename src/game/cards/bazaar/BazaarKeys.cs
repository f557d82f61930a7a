using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Cards;

/// <summary>The saved keys of the bazaar.</summary>
[DeclaresSavedKeys]
public static class BazaarKeys
{
    private const int ResetText = 102339;

    /// <summary>The area on show, from 1; one past the last once the ladder is finished.</summary>
    public static readonly SavedKey<int> Area = Key(
        "Screening_",
        SavedFormat.Int.Naming(
            "bazaar areas", area => area >= 1 && area <= Areas.Count + 1 ? null : $"There is no bazaar area {area}."),
        1, says: ResetText);

    /// <summary>The area's next stage, from 1; 0 between two areas.</summary>
    public static readonly SavedKey<int> Stage = Key(
        "section_",
        SavedFormat.Int.Naming(
            "bazaar stages",
            stage => stage >= 0 && stage <= Areas.Max(area => area.Max_lv)
                ? null
                : $"There is no bazaar stage {stage}."),
        1, says: ResetText);

    public static readonly SavedKey<long> Window = Key("OfferKeyTime_", SavedFormat.SeenTime, 0L, says: ResetText);

    public static readonly SavedKey<float> Store = Key("OfferKeyCount_", SavedFormat.Float, 0f, says: ResetText);

    /// <summary>The second up to which keys were counted into the store.</summary>
    private static List<BazaarArea_info> Areas => LocalModelManager.Instance.BazaarArea_info.GetAllBeans();

    public static readonly SavedKey<long> Accrued = Key("KeyAddTime", SavedFormat.SeenTime, 0L, says: ResetText);
}
