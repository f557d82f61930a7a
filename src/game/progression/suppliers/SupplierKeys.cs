using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>The saved keys of the parts supplier.</summary>
[DeclaresSavedKeys]
public static class SupplierKeys
{
    /// <summary>The second that the offers' window began.</summary>
    public static readonly SavedKey<long> Window = Key("SupplierTime_", SavedFormat.SeenTime, 0L);

    public static readonly SavedFamily<SuppelierMessage?> Offer = Family(
        "SupplierMsg_", Number, SavedFormat.Record(SuppelierMessage.Parse, offer => offer.ToSavedText()), null);

    public static readonly SavedKey<int> BoughtSlot = Key("UISupplierPos_", SavedFormat.Int, 0);

    public static readonly SavedKey<int> Purchases = Key("SupplierCount_", SavedFormat.Int, 0);
}
