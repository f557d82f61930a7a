using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Cards;

/// <summary>The saved keys of the bazaar.</summary>
[DeclaresSavedKeys]
public static class BazaarKeys
{
    public static readonly SavedKey<int> Area = Key("Screening_", SavedFormat.Int, 1);

    public static readonly SavedKey<int> Stage = Key("section_", SavedFormat.Int, 1);

    public static readonly SavedKey<long> Window = Key("OfferKeyTime_", SavedFormat.SeenTime, 0L);

    public static readonly SavedKey<float> Store = Key("OfferKeyCount_", SavedFormat.Float, 0f);

    /// <summary>The second up to which keys were counted into the store.</summary>
    public static readonly SavedKey<long> Accrued = Key("KeyAddTime", SavedFormat.SeenTime, 0L);
}
