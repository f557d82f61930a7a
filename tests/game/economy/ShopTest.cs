using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests;

/// <summary>A game past its tutorial, and the ways about its shop by pointer.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Launched();

    protected static MoneyManager Wallet => MoneyManager.Instance;

    protected static UIShopingView Shop => UIPage.GetPage<UIShopingView>()!;

    protected static int Fragments =>
        DataModelManager.Model<CardDataModel>().GetAllCardList().Sum(card => card.FragmentCount);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void HaveGems(int gems) => Wallet.SetGems(GemUseScene.Add_Neigou, gems - Wallet.GetGems());

    /// <summary>Opens the shop if need be, scrolls to something in it, and taps that.</summary>
    protected GameDriver TapInShop(string path)
    {
        if (!UIPage.IsPageShow<UIShopingView>())
        {
            Game.Tap(UIPage.GetPage<UITop>()!.Toggles[0]).Wait(0.5f);
        }

        var target = Shop.Content.Node.Child(path);
        return Game.ScrollTo(target).Tap(target).Wait(0.5f);
    }

    protected GameDriver Await<T>()
        where T : UIPage => Game.WaitUntil(UIPage.IsPageShow<T>, 5, typeof(T).Name).Wait(0.5f);

    protected GameDriver ConfirmDialog() => Await<AlertView>().Tap(UIPage.GetPage<AlertView>()!.okBtn).Wait(0.5f);

    /// <summary>Too short an absence for the welcome-back page.</summary>
    protected void Relaunch()
    {
        OfflineManager.Instance.SetLastfaQuitTime();
        Game.Away(1);
    }

    /// <summary>Two restarts show up whatever subscribes again without having left.</summary>
    protected void RestartTwice()
    {
        for (var time = 0; time < 2; time++)
        {
            TapInShop("NoAds/NoADBtn").Tap("StoreSheet/Panel/Cancel");
            OfflineManager.Instance.SetLastfaQuitTime();
            Game.Restart().Wait(1);
        }
    }
}
