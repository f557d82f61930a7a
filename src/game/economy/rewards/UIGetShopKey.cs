/*
 * Announces a shop key with its picture: UIShow looks the key up in BoxTier, and goods that are no
 * key leave the picture unchanged.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>Announces a shop key that the caller has granted.</summary>
public sealed class UIGetShopKey : UIPage
{
    public Image KeyIcon = null!;
    public Button TrueBtn = null!;

    public override void AwakeSelf() => TrueBtn.Clicked += () => Close();

    public void UIShow(BuyCommodity data)
    {
        if (BoxTier.OfKey(data) is { } tier)
        {
            KeyIcon.Sprite = ShopLook.Sprite(tier.KeyPicture);
        }
    }
}
