/*
 * Registers exhibits for the game's screens and overlays, each as a delegate that brings one view
 * into a state worth a picture. Add opens nothing itself; it hands the delegates to Exhibits, and
 * they get the driver as their argument. Simple views take a line, while the Show methods fill a
 * view with many things at once. They work through the game's own pages and managers, so these
 * must exist by the time a delegate runs.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Economy;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Progression;
using CinderMill.Game.Tutorial;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Exhibition;

public sealed class ScreenExhibits : IExhibitor
{
    private const int WelcomeText = 100333;
    private const int HeadsUpText = 100360;
    private const int BusyBuildersText = 100418;
    private const int SpendDiamondsText = 100466;

    public void Add(Exhibits exhibits)
    {
        exhibits.Page<AlertView>(_ => UIPage.ShowAlertType4(HeadsUpText, SpendDiamondsText, null, () => { }, 10));
        exhibits.Add("AlertView-notice", _ => UIPage.ShowAlertType1(HeadsUpText, BusyBuildersText, null));
        exhibits.Page<UITips>(_ => UITips.Toast(BusyBuildersText));
        exhibits.Page<UIEffect>(_ => UIPage.ShowPage<UIEffect>().ShowEffect(UIEffectId.GetMoney));
        exhibits.Page<UIGuide>(game =>
        {
            UIPage.ShowPage<UIGuide>().ShowTips(WelcomeText);
            game.Wait(5);
        });
        // No call opens this page: the exhibit just lets 35 seconds of game time pass.
        exhibits.Page<UITop>(game => game.Wait(35));
        // Besides its opener, this page takes a preset and a delegate that saves 1,284,500 of
        // money and 340 gems, so that the wallet has known amounts.
        exhibits.Page<UIMenu>(
            ShowEverything,
            Preset.AllBuilt,
            game => game.Save(WalletKeys.Money.For(1), 1_284_500L).Save(WalletKeys.Gems, 340));
        exhibits.Page<UIAlertView>(ShowNotices);
        exhibits.Page<UIContentInfo>(ShowBubbles);
        exhibits.Page<UIExpression>(ShowExpressions);
        exhibits.Page<UIHUD>(_ => UIPage.ShowPage<UIHUD>().NewGetSpecialMoney(Saws, "2,400"));
        exhibits.Page<UINewTop>(_ => RoomManager.Instance[10004].OpenUI());
        // UITop is closed before UITopView is shown. It must have been open once, as a null from
        // GetPage would throw here.
        exhibits.Page<UITopView>(_ =>
        {
            UIPage.GetPage<UITop>()!.Close();
            UIPage.ShowPage<UITopView>();
        });
    }

    /// <summary>
    /// Looked up afresh at each use, so it gives the node of the room that stands now and not one
    /// from an earlier launch.
    /// </summary>
    private static Node Saws => RoomManager.Instance[10004].Node;

    private static void ShowEverything(GameDriver game)
    {
        var (top, menu) = (UIPage.GetPage<UITop>()!, UIPage.GetPage<UIMenu>()!);
        Array.ForEach(
            [PromptMessage.Investor, PromptMessage.Speed, PromptMessage.GetMoney, PromptMessage.PurTime],
            top.GetAddEvent);
        top.AddPurchaseWorkData(MaterialType.Mutou1, 754);
        top.AddPurchaseWorkData(MaterialType.Mutou2, 96);
        SupplierData.Refresh();
        SupplierData.GetBuy(0);
        MenuData.Instance.SetEarnings();
        menu.EarClick();
        menu.ResarchRefresh(312);
        game.Wait(0.5f);
    }

    private static void ShowNotices(GameDriver game)
    {
        UIAlertView.SetMessage(5_738_918, TipsEnum.Shelf10001, AlertType.Money);
        UIAlertView.SetMessage(60, TipsEnum.Building, AlertType.Materials);
        UIAlertView.SetMessage(3, TipsEnum.worker, AlertType.WorkerBeginLeave);
        UIAlertView.SetMessage(1, TipsEnum.worker, AlertType.WorkerLeave);
        var room = RoomManager.Instance[10004];
        // Breaks at most two items; a room with fewer posts fewer notices.
        foreach (var item in room.actorItems.Take(2))
        {
            NotificationCenter.Post(LocalMessageType.ActorItemBroken, null, new FixList(room, item));
        }

        game.Wait(1);
    }

    private static void ShowBubbles(GameDriver game)
    {
        // Skip comes before Index, so the first icon is left out and the second one gets index 0,
        // the top left place.
        foreach (var (index, kind) in Enum.GetValues<IconType>().Skip(1).Index())
        {
            ContentManager.Instance.ShowTips(Spot(index, columns: 3, spacing: 2), kind, duration: 6, value: 0.4f);
        }
    }

    private static void ShowExpressions(GameDriver game)
    {
        foreach (var (index, face) in Enum.GetValues<Biaoqing>().Index())
        {
            ContentManager.Instance.ShowBiaoQing(Spot(index, columns: 5, spacing: 1.3f), (int)face);
        }
    }

    /// <summary>A place in a grid that lies square to the camera.</summary>
    private static Node Spot(int index, int columns, float spacing)
    {
        var eye = CameraMoveBase.self.Node;
        // The remainder gives the column, centred on zero, and the whole-number quotient gives the
        // row, counted down from one above the middle. With 3 columns, index 0 is at right -1, up
        // 1, and index 5 at right 1, up 0; a spacing of 2 doubles both.
        var offset = eye.Right * (index % columns - (columns - 1) / 2f) + eye.Up * (1 - index / columns);
        return Saws.AddChild("Spot", offset * spacing);
    }
}
