/*
 * Tells the player which supplier delivered, how many parts and how long it took.
 * SupplierData.Deliver opens it with the offer and adds the parts itself, so closing the page
 * grants nothing.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The pop-up of a supplier's delivery.</summary>
public sealed class UIGetPart : UIPage
{
    private const int TimeTakenText = 100504;
    private const int PartsText = 100505;
    private const int DeliveredText = 100506;

    public Button TrueBtn = null!;
    public Label Message = null!;
    public Label TimeText = null!;
    public Label Count = null!;
    public Label TitleCount = null!;

    /// <summary>The word before <see cref="Count"/>.</summary>
    public Label CountQian = null!;

    public override void AwakeSelf() => TrueBtn.Clicked += () =>
    {
        Close();
        // The suppliers' page is refreshed only if it exists and is showing, so that it no longer
        // displays the delivered order as pending.
        if (GetPage<UISupplier>() is { Node.Active: true } offers)
        {
            offers.Refresh();
        }
    };

    public void OpenUI(SuppelierMessage suppelier)
    {
        Message.Text = Texts.Get(DeliveredText, Texts.Get(suppelier.Supplier.Name));
        TimeText.Text = Texts.Get(TimeTakenText) + TimeTools.SecToHMS((int)suppelier.time);
        Count.Text = TitleCount.Text = suppelier.number.Text();
        CountQian.Text = Texts.Get(PartsText) + ":";
    }
}
