/*
 * Registers the gallery's pictures of the card, staffing, purchase, battle and bazaar pages. Add
 * runs while Exhibits.All is being built and only stores delegates; Gallery calls them later, each
 * in a launched game on its own driver. No exhibit can therefore count on what another has set up,
 * which is why Collect and OpenBazaar are called again wherever their state is needed. The battle
 * helpers build on each other: OpenBattle collects and dispatches a crew, Fight starts the combat,
 * and ToResult waits for its end.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Workbench.Exhibition;

/// <summary>The pages of cards, staff, purchases, battles and the bazaar.</summary>
public sealed class CardExhibits : IExhibitor
{
    private const int Lumberjack = 10001;
    private const int Apprentice = 10002;
    private const int Foreman = 10003;
    private const int Captain = 10014;
    private const int LegRoom = 10006;

    /// <summary>
    /// The order matters twice: Collect gives higher levels to earlier entries, and a battle sends
    /// the first ones, so a crew of 2 is Captain and Lumberjack.
    /// </summary>
    private static readonly int[] Crew = [Captain, Lumberjack, 10009, 10015, Foreman];

    private static CardDataModel Cards => DataModelManager.Model<CardDataModel>();

    private static OfferKeyData Ladder => DataModelManager.Model<OfferKeyData>();

    public void Add(Exhibits exhibits)
    {
        AddAlbum(exhibits);
        AddJobs(exhibits);
        AddBattles(exhibits);
        // Page files the exhibit under the page's class name and so replaces the default that
        // merely opens it with null. Further states of the same page need Add and a name of their
        // own.
        exhibits.Page<UIOfferKeyView>(game => OpenBazaar(game, area: 1, stage: 4));
        exhibits.Add("UIOfferKeyView-harbour", game => OpenBazaar(game, area: 2, stage: 9));
        exhibits.Add("UIOfferKeyView-finished", game => OpenBazaar(game, area: 4, stage: 1));
        exhibits.Page<UIExplore>(game =>
        {
            OpenBazaar(game, area: 2, stage: 1);
            UIPage.ShowPage<UIExplore>();
        });
    }

    private static void AddAlbum(Exhibits exhibits)
    {
        exhibits.Page<UICard>(_ =>
        {
            Collect();
            // Card 10004 is not among those that Collect hands out, so the album also holds one
            // card that is unlocked but not levelled here.
            Cards.UnlockCard(10004, 3);
            UIPage.GetPage<UITop>()!.ToggleOnClickByIndex(UITop.CardTab);
        });
        exhibits.Page<UICardMessage>(_ => UIPage.ShowPage<UICardMessage>().OpenUI(Cards[Lumberjack]));
        exhibits.Page<UICardSkill>(game =>
        {
            var page = UIPage.ShowPage<UICardMessage>();
            page.OpenUI(Cards[Captain]);
            // Lets the game play for a moment between filling the page and clicking a button on
            // it.
            game.Wait(0.1f);
            page.skill1.btn.Click();
        });
        exhibits.Page<UIGetCardSuipian>(_ => UIPage.ShowPage<UIGetCardSuipian>().GetNewCard());
        exhibits.Page<UIGetNewCarView>(_ => UIPage.ShowPage<UIGetNewCarView>().ShowCount(Captain));
    }

    private static void AddJobs(Exhibits exhibits)
    {
        exhibits.Page<UIRecruit>(_ => UIPage.ShowPage<UIRecruit>().Hirelick());
        exhibits.Add("UIRecruit-statistics", _ => UIPage.ShowPage<UIRecruit>().TongjiCLick());
        exhibits.Page<UIHireWorker>(_ =>
        {
            UIPage.ShowPage<UIHireWorker>();
            NotificationCenter.Post(LocalMessageType.UIManagerView_DispatchManager, null, Cards[Foreman]);
        });
        exhibits.Page<UIRecruitComplete>(_ => UIPage.ShowPage<UIRecruitComplete>(new Int2(12, 240)));
        exhibits.Page<UIFirePeopleCount>(_ => UIPage.ShowPage<UIFirePeopleCount>().SetCount(3));
        exhibits.Page<UIManagerView>(_ =>
        {
            Collect();
            UIPage.ShowPage<UIManagerView>(CardUseScene.Purchase).AssigbManager(Cards[Captain]);
        });
        exhibits.Page<UIWorkerPurchaseI>(game =>
        {
            CardWorkController.Instance.AddPurchaseWork(Lumberjack, MaterialType.Mutou2);
            // The purchase has to be started first and then left to run, so that the page opens on
            // work already 20 seconds old.
            game.Wait(20);
            UIPage.ShowPage<UIWorkerPurchaseI>();
        });
        exhibits.Page<UIPurchaseAssign>(_ => UIPage.ShowPage<UIPurchaseAssign>(MaterialType.Mutou1));
        exhibits.Page<UIPurchaseComplete>(_ =>
            UIPage.ShowPage<UIPurchaseComplete>(new EndSchedule { Type = MaterialType.Mutou1, Count = 78 }));
    }

    private static void AddBattles(Exhibits exhibits)
    {
        // Stops before the combat starts, with three of the crew dispatched; the next exhibit
        // shows the same room with the fight three seconds in.
        exhibits.Page<UISelectTalent>(game => OpenBattle(game, 10013, crew: 3));
        exhibits.Add("UISelectTalent-fight", game => Fight(game, 10013, crew: 5).Wait(3));
        exhibits.Add("UICombatEnd-victory", game => ToResult(Fight(game, LegRoom, crew: 5)));
        // The same room as the fight above, but with two cards instead of five, so that the battle
        // is lost.
        exhibits.Add("UICombatEnd-defeat", game => ToResult(Fight(game, 10013, crew: 2)));
        exhibits.Page<UICombatEnd>(game =>
        {
            // No battle is fought for this one: the page is told directly to show the next stage.
            // The stage written here must be one for which NextStage returns something, as the
            // result is used without a null check.
            OpenBazaar(game, area: 1, stage: 10);
            UIPage.ShowPage<UICombatEnd>().StartExtend(Ladder.NextStage()!);
        });
    }

    /// <summary>Gives the player a middling collection.</summary>
    private static void Collect()
    {
        // Levels fall by two with each place: Captain gets 14, Lumberjack 12, and so on down to
        // Foreman at 6 and Apprentice, appended last, at 4. Each card is handed out before its
        // level is set.
        foreach (var (index, id) in Crew.Append(Apprentice).Index())
        {
            Cards.ChangeNewCard(id);
            Cards[id].Lv = 14 - 2 * index;
        }
    }

    /// <summary>
    /// Crew is how many entries to take from the front of the crew list, from 0 to 5; a larger
    /// number throws when the range is cut. They are dispatched before the page opens, so that it
    /// finds them already chosen.
    /// </summary>
    private static void OpenBattle(GameDriver game, int room, int crew)
    {
        Collect();
        Array.ForEach(Crew[..crew], DataModelManager.Model<SelectTalentData>().Dispatch);
        UIPage.ShowPage<UISelectTalent>().OpenUI(room, room);
        game.Wait(3);
    }

    private static GameDriver Fight(GameDriver game, int room, int crew)
    {
        OpenBattle(game, room, crew);
        // Relies on OpenBattle having left the page open.
        UIPage.GetPage<UISelectTalent>()!.OnStartCombatClick();
        return game;
    }

    private static void ToResult(GameDriver game) => game.WaitUntil(UIPage.IsPageShow<UICombatEnd>, 120);

    /// <summary>
    /// Puts the bazaar at a given area and stage by writing its saved keys. They must be written
    /// before the notification and the tab press, so that whatever reads them then finds the new
    /// values. The window is dated a third of its length back: one of 3600 seconds would be dated
    /// 1200 seconds ago.
    /// </summary>
    private static void OpenBazaar(GameDriver game, int area, int stage)
    {
        BazaarKeys.Area.Write(area);
        BazaarKeys.Stage.Write(stage);
        BazaarKeys.Window.Write(ServerTime.Now - OfferKeyData.WindowSeconds / 3);
        NotificationCenter.Post(LocalMessageType.OffBookTimeStart);
        UIPage.GetPage<UITop>()!.ToggleOnClickByIndex(UITop.BazaarTab);
        game.Wait(1);
    }
}
