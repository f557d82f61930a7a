/*
 * Plays research through a launched game: a tech's prerequisite, price and effect, a saved record
 * cut short, and the keys that a finished research pays. Each test launches its own game before it
 * touches Techs or Manager, which look their model up anew at each use. It then taps pages or
 * calls the controllers, and judges by the wallet and the tech model.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using static CinderMill.Game.Tests.Ui.Playing;

namespace CinderMill.Game.Tests.Progression;

public class ResearchTests
{
    private const int Sales = 1001;
    private const int Forklifts = 1002;

    private static KejishuData Techs => DataModelManager.Model<KejishuData>();

    private static CardDataEntity Manager => DataModelManager.Model<CardDataModel>().GetAllCardList()[0];

    [Fact]
    public void A_tech_opens_when_its_prerequisite_is_complete_and_then_speeds_the_forklifts_up()
    {
        using var game = LaunchedWith(("Money_1", 10_000));
        var node = UIPage.ShowPage<UIKejishuView>().AllKejishuItems.Single(item => item.mKejiEntity.Id == Forklifts);
        // One level of Sales is not enough: the tap brings up a text, and the assign page is used
        // only after the second level.
        Techs.AddKejiLevel(Sales);
        game.Wait(0.5f).Tap(node.Button);
        Assert.True(Sight.Shows(Texts.Get(100598)));

        Techs.AddKejiLevel(Sales);
        // Confirming before a manager is chosen brings up another text. Once the message has named
        // one, the same button starts the research, and 2000 of the 10,000 coins are gone.
        game.Wait(1).Tap(node.Button).Wait(0.5f).Tap(Page<UIKejishuAssign>().TrueBtn);
        Assert.True(Sight.Shows(Texts.Get(100415)));
        NotificationCenter.Post(LocalMessageType.UIManagerView_DispatchManager, null, Manager);
        game.Tap(Page<UIKejishuAssign>().TrueBtn);
        Assert.Equal((8000, KejiState.Unlocking), (Wallet.GetMoney(), Techs.IsUnLock(Forklifts)));

        game.WaitUntil(UIPage.IsPageShow<UIKejishuComplete>, 120).Away(1);
        Assert.Equal(2.75f, FaConfig.Instance.GetChacheSpeed(), tolerance: 1e-4f);
        Assert.Equal(3600, Techs.GetKejiEntity(Forklifts)!.GetUnlockCoin());
    }

    [Fact]
    public void A_damaged_record_of_the_techs_is_reported_and_the_level_still_loads()
    {
        // The JSON breaks off inside its second property name, so it cannot be parsed.
        using var game = LaunchedWith(("KejishuData_1", """[{"Id":1001,"L"""));

        Assert.Single(game.Log.Errors);
        Assert.Equal(KejiState.Unlock, Techs.IsUnLock(Sales));
    }

    [Theory]
    [InlineData("confirmed")]
    [InlineData("dismissed")]
    [InlineData("away")]
    public void The_keys_of_a_research_are_paid_once_however_it_ends(string ending)
    {
        const int LongResearch = 1025;
        using var game = LaunchedWith();
        var seconds = Techs.GetKejiEntity(LongResearch)!.GetUnlockTime(Manager);
        CardWorkController.Instance.AddResearchWork(Manager.id, LongResearch);

        if (ending == "away")
        {
            // The absence outlasts the research by 5 seconds, so it ends unseen and no page is
            // answered.
            game.Away(seconds + 5).Wait(2);
        }
        else
        {
            // Coming back 8 seconds early leaves the end to happen in play, where the completion
            // page can be confirmed or dismissed.
            game.Away(seconds - 8).Tap(Page<UIOffline>().ReceiveAwardBtn);
            UIPage.ShowPage<UIKejishuView>();
            game.WaitUntil(UIPage.IsPageShow<UIKejishuComplete>, 20).Wait(0.5f);
            _ = ending == "confirmed" ? game.Tap(Page<UIKejishuComplete>().OKButton) : game.Strike(Key.Escape);
        }

        // The keys are counted after a restart, so that a second payment on loading would show
        // too.
        game.Restart().Wait(2);
        Assert.InRange(seconds, 60, 900);
        // Ten keys a minute on top of 50: 600 seconds give 150, and a double payment would give
        // 250.
        Assert.Equal(50 + seconds / 60 * 10, Wallet.GetKey());
    }
}
