/*
 * Checks the card album and the card records behind it: price bands, claiming with fragments,
 * levelling with keys, skill tips and damaged saves. The tests that launch a game set card state
 * through the collection model, then act on the pages. Those about saved data quit and launch the
 * same driver again, because its saves outlive the run.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;
using static CinderMill.Game.Tests.Cards.CardPlay;

namespace CinderMill.Game.Tests.Cards;

public sealed class CollectionTests
{
    /// <summary>
    /// Steps 10, 20 and 30 belong to bands of ten levels. A new band starts ten of the last band's
    /// steps higher, 200 + 10 x 20 = 400 at level 21, but levels inside a band climb by the step of
    /// the band before: 200 + 9 x 10 = 290 at level 20.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(10, 190)]
    [InlineData(11, 200)]
    [InlineData(20, 290)]
    [InlineData(21, 400)]
    [InlineData(22, 420)]
    public void A_band_climbs_by_the_step_of_the_band_before(int level, int value) =>
        Assert.Equal(value, LevelBands.Value(100, "10,20,30", level));

    [Fact]
    public void A_card_is_claimed_and_levelled_from_the_album_and_stays_so()
    {
        using var game = GameDriver.Launched();
        Collection.UnlockCard(Pippa, 6);
        game.OpenTab(UITop.CardTab);
        var album = Shown<UICard>();
        var cell = album.noList.Children[0].Require<cardItem>();
        Assert.Equal((Pippa, "6/5"), (cell.CardData.id, cell.SuipianCount.Text));
        Assert.Equal(2, album.Games.Count(filler => filler.Active));

        game.Tap(cell.button).Tap(Shown<UICardMessage>().GetCardBtn).Tap(Shown<UIGetNewCarView>().btn);
        Assert.Single(album.Games, filler => filler.Active);
        game.Tap(album.haveList.GetAllInChildren<cardItem>().Single(owned => owned.CardData.id == Pippa).button);
        // Both are read before the press, because levelling changes the keys and the price of the
        // next level.
        var (keys, price) = (Keys, Collection[Pippa].GetNextEXP());
        game.Tap(Shown<UICardMessage>().LvBtn);
        Assert.Equal(keys - price, Keys);

        game.Quit();
        game.Launch();
        // The literal is folded for reading; ReplaceLineEndings joins it into the one line that is
        // saved.
        Assert.Equal(
            """
            {"id":10002,"UnlockTime":2,"Lv":2,"MaxLv":60,"Star":1,"MaxStar":5,"FragmentCount":6,
            "Skills1":{"SkillId":101,"SkillLv":1},"Skills2":{"SkillId":401,"SkillLv":1},
            "Skills3":{"SkillId":1,"SkillLv":1}}
            """.ReplaceLineEndings(""),
            game.Read("CardMsg_10002"));
        Assert.Equal([Pippa, Alder, Gus], Collection.GetAllCardList().Take(3).Select(card => card.id));
    }

    [Fact]
    public void Too_few_fragments_lead_to_the_shop()
    {
        using var game = GameDriver.Launched();
        Collection.UnlockCard(Pippa, 4);
        game.OpenTab(UITop.CardTab).Tap(Shown<UICard>().noList.Children[0].Child("Button"))
            .Tap(Shown<UICardMessage>().GetCardBtn);

        Shown<UIShopingView>();
        Assert.False(Collection[Pippa].IsUnlock());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 100_000)]
    public void A_forced_press_buys_no_level_without_keys_or_beyond_the_top(int level, int keys)
    {
        using var game = GameDriver.Launched();
        Train(Alder, level);
        // SetKey takes a change, not a total, so the difference brings the purse to exactly keys.
        MoneyManager.Instance.SetKey(keys - Keys);
        var page = UIPage.ShowPage<UICardMessage>();
        page.OpenUI(Collection[Alder]);

        page.LvBtn.Click();

        Assert.Equal((level, keys, false), (Collection[Alder].Lv, Keys, page.LvBtn.Interactable));
    }

    [Fact]
    public void A_skill_tip_goes_with_the_next_press_and_does_not_swallow_it()
    {
        using var game = GameDriver.Launched();
        var page = UIPage.ShowPage<UICardMessage>();
        page.OpenUI(Collection[Alder]);
        game.Wait(0.3f).Tap(page.skill1.btn).Wait(0.3f);
        Assert.True(Sight.Shows("20%"));
        Assert.False(page.skill3.Node.Active);

        // One tap has to do both: hide the tip and close the page.
        game.Tap(page.CloseBtn);
        Assert.False(Sight.Shows("20%"));
        Assert.False(page.Node.Active);
    }

    /// <summary>
    /// Two rows are cut-off JSON. The others parse but are refused for their content, such as a
    /// type 3 job with a bare number, though a type 4 job is saved with one.
    /// </summary>
    [Theory]
    [InlineData("CardMsg_10001", "{\"id\":10001,")]
    [InlineData("CardMsg_10001", "{}")]
    [InlineData("CardWorkMsg_1", "[{")]
    [InlineData("CardWorkMsg_1", "[{\"cardID\":10001,\"type\":9,\"workdmsg\":\"1\"}]")]
    [InlineData("CardWorkMsg_1", "[{\"cardID\":10001,\"type\":3,\"workdmsg\":\"10001\"}]")]
    public void A_damaged_record_is_logged_and_replaced_while_the_rest_loads(string key, string record)
    {
        using var game = GameDriver.Launched();
        Train(Gus, 7);
        game.Quit();
        game.Save(key, record).Launch();

        Assert.Contains("cannot be read", Assert.Single(game.Log.Errors), StringComparison.Ordinal);
        Assert.Equal((true, 1, 7), (Collection[Alder].IsUnlock(), Collection[Alder].Lv, Collection[Gus].Lv));
        Assert.Empty(Jobs.AllCardWorkMsgItems);
        Assert.NotEqual(record, game.Read(key));
    }
}
