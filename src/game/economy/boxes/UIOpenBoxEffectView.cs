/*
 * Shows the picture of the box in DiamondShop.BagType, then, once Seconds have passed, closes
 * itself and opens UIGetCardSuipian.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The box bursts open, and the fragments follow.</summary>
public sealed class UIOpenBoxEffectView : UIPage
{
    public const float Seconds = 1.6f;

    public Image BoxIcon = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (BoxTier.OfBox(DiamondShop.BagType) is { } tier)
        {
            BoxIcon.Sprite = ShopLook.Sprite(tier.BoxPicture);
        }

        DOVirtualHelper.DelayedCall(Seconds, ShowFragments, true);
    }

    private void ShowFragments()
    {
        Close();
        TapPages.Show<UIGetCardSuipian>(fragments =>
        {
            // Tested when the delay has run out, not when the page opened. The guide grants its
            // box's contents itself, so that case has its own entry.
            if (Guides.Shown == GuideType.GetCardGuide)
            {
                fragments.GetNewCard();
            }
            else
            {
                fragments.OpenUI();
            }
        });
    }
}
