/*
 * Plays the bazaar's ladder by pointer: fight a stage, collect keys from the generator, move the
 * marker over the map. At saves an area and stage before the launch, Challenge leads from the
 * ladder page to the battle page, and WinWithEase first trains five cards to the top level. Ladder
 * and Keys read live values, so a test copies them before it acts.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Ui;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class BazaarTests
{
    private static OfferKeyData Ladder => DataModelManager.Model<OfferKeyData>();

    [Fact]
    public void A_win_starts_the_key_generator_and_a_loss_changes_nothing()
    {
        using var game = GameDriver.Launched();
        var keys = Keys;
        var result = Challenge(game.OpenTab(UITop.BazaarTab)).Pick(Alder, Gus).FightItOut();
        keys += LocalModelManager.Instance.Bazaar_info[OfferKeyData.FirstStageId].Reward3_num;
        game.Tap(result.CloseBtn);
        Assert.True(Sight.Shows("Village Fair 1-2"));

        Challenge(game).Pick(Alder).FightItOut();
        // result is still the object from the first fight, so this check relies on the game
        // reusing one UICombatEnd page.
        Assert.Equal("Defeat", result.HeadText.Text);
        game.Tap(result.CloseBtn).Wait(60);
        Assert.Equal((2, keys), (Ladder.GetSection(), Keys));

        var generator = Shown<UIOfferKeyView>().uIOfferKeyViewItem;
        // Seconds since startTime times the rate per minute, over 60, cut to whole keys. Only a
        // moment may pass before the tap, or another key could fall due.
        var made = (int)((ServerTime.Now - Ladder.startTime) * Ladder.MinCount() / 60);
        game.Tap(generator.rewardBtn);
        Shown<UIGetKeyView>();
        Assert.Equal((keys + made, "0", false), (Keys, generator.count.Text, generator.rewardBtn.Interactable));
        Assert.True(made > 0);
    }

    [Theory]
    [InlineData(90, null, 90)]
    [InlineData(9000, null, 7200)]
    [InlineData(7400, 7080, 120)]
    [InlineData(9000, 7400, 0)]
    public void Keys_accrue_once_for_each_second_inside_the_window(int age, int? lastAccrual, int secondsPaid)
    {
        using var game = At(area: 1, stage: 2);
        var start = ServerTime.Now - age;
        PlayerDataModule.SetLong("OfferKeyTime_", start);
        // A null lastAccrual makes the sum null, which saves an empty string. In the third row
        // keys were paid up to 7080 and the window closes at 7200, which leaves 120 seconds; in
        // the fourth nothing is left.
        PlayerDataModule.SetString("KeyAddTime", (start + lastAccrual)?.Text() ?? "");
        NotificationCenter.Post(LocalMessageType.OffBookTimeStart);

        var expected = secondsPaid * Ladder.MinCount() / 60;
        // The second read must match the first: reading may not accrue the same seconds again.
        Assert.Equal((expected, expected), (Ladder.GetKeyCount(), Ladder.GetKeyCount()));
    }

    [Fact]
    public void The_last_stage_of_an_area_moves_the_marker_on_and_a_new_map_finds_it_there()
    {
        using var game = At(area: 1, stage: 10);
        game.Tap(WinWithEase(game).CloseBtn);
        var map = Shown<UIExplore>();
        Assert.False(map.CloseBtn.Interactable);

        game.Wait(1.2f).Tap(map.CloseBtn);
        Assert.Equal((2, 1, map.items[1].Node), (Ladder.GetScreening(), Ladder.GetSection(), map.Role.Parent));
        Assert.Equal(1, MoneyManager.Instance.GetKeyCount(BuyCommodity.Key_100));

        game.Restart().Strike(Key.Escape).OpenTab(UITop.BazaarTab)
            .Tap(Shown<UIOfferKeyView>().uIOfferKeyViewItem.VSBtn);
        map = Shown<UIExplore>();
        Assert.Equal(map.items[1].Node, map.Role.Parent);
        Assert.Equal([false, false, true], map.items.Select(area => area.mask.Active));
    }

    [Fact]
    public void After_the_last_stage_there_is_no_fight_and_the_generator_runs_on()
    {
        using var game = At(area: 3, stage: 10);
        NotificationCenter.Post(LocalMessageType.OffBookTimeStart);
        // Arguments of a chained call are evaluated after the calls to its left, so Shown looks
        // for the map once the first tap and the wait are over.
        game.Tap(WinWithEase(game).CloseBtn).Wait(0.3f).Tap(Shown<UIExplore>().CloseBtn);
        var (page, waiting) = (Shown<UIOfferKeyView>(), Ladder.GetKeyCount());

        game.Wait(10);

        Assert.Equal((false, true), (page.CombatBtn.Node.Active, page.Finished.Active));
        Assert.True(Ladder.GetKeyCount() > waiting);
    }

    private static GameDriver At(int area, int stage) =>
        new GameDriver().Use(Preset.TutorialDone).Save("Screening_", area).Save("section_", stage).Launch();

    private static GameDriver Challenge(GameDriver game) =>
        game.Tap(Shown<UIOfferKeyView>().CombatBtn).Wait(0.3f).Tap(Shown<UICombatEnd>().ChallengeBtn);

    private static UICombatEnd WinWithEase(GameDriver game)
    {
        int[] legends = [10014, 10015, 10016, 10017, 10018];
        foreach (var card in legends)
        {
            Collection.ChangeNewCard(card);
            Train(card, CardDataModel.TopLevel);
        }

        return Challenge(game.OpenTab(UITop.BazaarTab)).Pick(legends).FightItOut();
    }
}
