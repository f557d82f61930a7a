/*
 * Registers the pages of research, levels, suppliers, tasks and production. Some exhibits change
 * the running game's models just before they open a page; others pass a prepare step, which writes
 * to the save before the launch so that the game starts with those values. AtLevelFour and
 * WithFirstProduct are such steps, each shared by two pages.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Exhibition;

public sealed class GoalExhibits : IExhibitor
{
    private const int SawRoom = 10004;

    private static KejishuData Techs => DataModelManager.Model<KejishuData>();

    public void Add(Exhibits exhibits)
    {
        exhibits.Page<UIKejishuView>(_ =>
        {
            // The repeated id is deliberate: 1001 is raised twice and 1002 once, so the tree shows
            // different levels.
            Array.ForEach([1001, 1001, 1002], Techs.AddKejiLevel);
            UIPage.ShowPage<UIKejishuView>().AllKejishuItems[2].UnlockingKeji(48);
        });
        exhibits.Page<UIKejishuAssign>(_ => UIPage.ShowPage<UIKejishuAssign>(Techs.GetKejiEntity(1001)));
        exhibits.Page<UIKejishuComplete>(_ =>
        {
            Techs.AddKejiLevel(1002);
            // The second number in the message is the id raised just above; keep the two the same.
            UIPage.ShowPage<UIKejishuComplete>(new CardWorkMsgItem { workdmsg = "1,1002", endTime = 185 });
        });

        exhibits.Page<UIBossDetails>(game => game.Tap("UITop/Top/Level"), prepare: AtLevelFour);
        exhibits.Page<UILevelUp>(
            game => game.Prepare(() => UIPage.ShowPage<UILevelUp>()).Wait(1), prepare: AtLevelFour);
        exhibits.Page<UIGetSufferBook>(_ => UIPage.ShowPage<UIGetSufferBook>().UIOPen(40, false));

        exhibits.Page<UISupplier>(
            _ => UIPage.ShowPage<UISupplier>(), prepare: game => game.Save(WalletKeys.Money.For(1), 20_000));
        // Opened with made-up figures passed straight to the page, so nothing has to be prepared
        // in the save.
        exhibits.Page<UIGetPart>(_ => UIPage.ShowPage<UIGetPart>().OpenUI(new(30002, 150, 1600, false, 240)));

        exhibits.Page<UITask>(
            game => game.Tap(UIPage.GetPage<UIMenu>()!.TaskBtn),
            prepare: game => game.Save(TaskKeys.Collections, 2));
        exhibits.Page<UIProductionProgress>(
            game => game.Tap(UIPage.GetPage<UIMenu>()!.productionBtn), prepare: WithFirstProduct);
        // The model is looked up when the exhibit opens, not when it is registered, because it
        // needs the loaded game.
        exhibits.Page<UIAchievement>(
            _ => UIPage.ShowPage<UIAchievement>()
                .OpenUIWithRoomID(DataModelManager.Model<ProductionProgressData>().GetProductionModel(SawRoom)!),
            prepare: WithFirstProduct);
        exhibits.Page<UIProductShow>(_ => UIPage.ShowPage<UIProductShow>().Prodction_first(10004));
    }

    /// <summary>
    /// Saves level 4 with 6 points and a mark for each of five rewards. 3|1 is marked but 3|2 is
    /// not, unlike the pairs before it.
    /// </summary>
    private static void AtLevelFour(GameDriver game)
    {
        string[] claimed = ["1|1", "1|2", "2|1", "2|2", "3|1"];
        game.Save(LevelKeys.Level, 4).Save(LevelKeys.Points, 6);
        foreach (var reward in claimed)
        {
            game.Save(LevelKeys.Reward.For(reward), 1);
        }
    }

    /// <summary>
    /// Saves a count of 1 for product 10001, so that the production pages have something to show.
    /// </summary>
    private static void WithFirstProduct(GameDriver game) => game.Save(TaskKeys.Products.For(10001), 1);
}
