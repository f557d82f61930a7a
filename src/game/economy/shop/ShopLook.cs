using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Economy;

/// <summary>The texts, pictures and ways back into the shop that its pages share.</summary>
internal static class ShopLook
{
    public const int NoticeText = 100360;
    public const int FreeText = 100447;
    public const int ConfirmPurchaseText = 100466;

    public static Sprite? Sprite(string name) => ABResourceManager.Instance.GetSprite("commontexture", name);

    public static void Open(ShopTitle section) => UIPage.GetPage<UITop>()?.OpenShop(section);

    /// <summary>Whether the gems suffice. If not, the player is shown the way to more.</summary>
    public static bool HasGemsOrOffer(int price)
    {
        if (MoneyManager.Instance.GetGems() >= price)
        {
            return true;
        }

        UIPage.ShowAlertDiamond(() => Open(ShopTitle.DiamondTitle));
        return false;
    }

    public static string KeysHeld(int count) => $"{count}/1";

    /// <summary>Today's free openings of the first box.</summary>
    public static string AdsLeft(bool saysFree)
    {
        var left = $"{DiamondShop.AdsCount()}/{DiamondShop.AdsPerDay}";
        return saysFree ? $"{Texts.Get(FreeText)}:{left}" : left;
    }
}
