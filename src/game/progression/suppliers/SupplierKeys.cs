using static CinderMill.Game.Foundation.SavedKeys;

namespace CinderMill.Game.Progression;

/// <summary>
/// The saved keys of the parts supplier. Those whose values are its private records live beside them, in
/// <see cref="SupplierData"/>.
/// </summary>
[DeclaresSavedKeys]
public static class SupplierKeys
{
    private const int ResetText = 102347;

    /// <summary>The second that the offers' window began.</summary>
    public static readonly SavedKey<long> Window = Key("SupplierTime_", SavedFormat.SeenTime, 0L, says: ResetText);

    public static readonly SavedFamily<SuppelierMessage?> Offer = Family(
        "SupplierMsg_", Number, SavedFormat.Record(SuppelierMessage.Parse, offer => offer.ToSavedText()), null,
        says: ResetText);

    /// <summary>The slot of the offer that was ordered.</summary>
    public static readonly SavedKey<int> BoughtSlot = Key(
        "UISupplierPos_",
        SavedFormat.Int.Naming(
            "offers", slot => slot is >= 0 and < SupplierData.Slots ? null : $"There is no offer in slot {slot}."),
        0, says: ResetText);

    public static readonly SavedKey<int> Purchases = Key("SupplierCount_", SavedFormat.Int, 0, says: ResetText);
}
