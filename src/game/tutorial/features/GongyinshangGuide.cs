/*
 * Leads the player from the home page through the menu to the supplier page, where one offer is
 * chosen, marked free and confirmed, and ends with a tip. The choosing step stores the offer's
 * position in Pos and the confirming step reads it, so the two must keep their order.
 */
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tutorial;

/// <summary>Places a free first order with a supplier ("gongyinshang").</summary>
public sealed class GongyinshangGuide() : GuideBase(GuideType.GongyinshangGuide)
{
    private const int OfferText = 100347;
    private const int PayOffText = 100348;

    private static readonly int[] PreferredSuppliers = [30001, 30002];

    /// <summary>The position of the chosen offer.</summary>
    private int Pos;

    private static UISupplier? Suppliers => Page<UISupplier>();

    protected override IEnumerable<Action> Script() =>
    [
        () =>
        {
            GoHome();
            MakeUp();
            Tip(OfferText, Beat);
        },
        () => Press(() => Page<UIMenu>()?.GongyinshiButton),
        () =>
        {
            var offers = SupplierData.GetSupplierData();
            // The first preferred supplier on offer wins: with ids 30005 and 30002 listed, the
            // positions found are -1 and 1, so Pos is 1. With neither listed, the default of 0
            // picks the first offer.
            Pos = PreferredSuppliers.Select(id => offers.FindIndex(offer => offer.Id == id))
                .FirstOrDefault(position => position >= 0);
            Hand(() => Suppliers?.SupplierItems[Pos], OfferForFree);
        },
        () => Hand(() => Suppliers?.TrueBtn, _ => SupplierData.GetBuy(Pos)),
        () => Press(() => Suppliers?.CloseBtn),
        () => Tip(PayOffText, Beat),
    ];

    protected override void MakeUp() => Page<UIMenu>()?.GongyinshiButton.Node.Active = true;

    private static void OfferForFree(SupplierItem offer)
    {
        Suppliers!.FreeOffer = offer;
        offer.TureBtn.Click();
    }
}
