/*
 * Gives the card tests their shared steps and constants. The extension methods that return the
 * driver let steps chain, while FightItOut ends the chain with the result page. Shown underlies
 * the steps on pages: it fails unless the page is on screen, so a step called from the wrong page
 * fails there.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Cards;

/// <summary>What a player does with cards, by pointer.</summary>
internal static class CardPlay
{
    public const int Alder = 10001;
    public const int Pippa = 10002;
    public const int Gus = 10003;
    public const int LegRoom = 10006;

    public static CardDataModel Collection => DataModelManager.Model<CardDataModel>();

    public static CardWorkDataModel Jobs => DataModelManager.Model<CardWorkDataModel>();

    public static int Keys => MoneyManager.Instance.GetKey();

    /// <summary>A page that must be on screen.</summary>
    public static T Shown<T>()
        where T : UIPage
    {
        // The name check comes first, so a page missing from the screen fails here by name and the
        // null-forgiving return below is not reached.
        Assert.Contains(typeof(T).Name, Sight.Pages);
        return UIPage.GetPage<T>()!;
    }

    public static GameDriver OpenTab(this GameDriver game, int tab) => game.Tap(Shown<UITop>().Toggles[tab]).Wait(0.3f);

    public static GameDriver Appoint(this GameDriver game, UIManagerChooiceItem slot, int card)
    {
        game.Tap(slot.ChooiceBtn).Wait(0.1f);
        var picker = Shown<UIManagerView>();
        // Single throws if the card is missing from the picker or listed twice.
        return game.Tap(picker.ItemLIst.Single(row => row.mCardDataEntity.id == card).AssignBtn).Wait(0.1f)
            .Tap(picker.DispatchBtn);
    }

    /// <summary>Taps cards on the battle page, once it has come together.</summary>
    public static GameDriver Pick(this GameDriver game, params int[] cards)
    {
        game.Wait(1);
        foreach (var card in cards)
        {
            game.Tap(Shown<UISelectTalent>().ShowCardList.Single(cell => cell.CardData.id == card).button);
        }

        return game;
    }

    public static UICombatEnd FightItOut(this GameDriver game)
    {
        game.Tap(Shown<UISelectTalent>().StartCombatBtn).WaitUntil(UIPage.IsPageShow<UICombatEnd>).Wait(0.3f);
        return Shown<UICombatEnd>();
    }

    public static void Train(int card, int level)
    {
        Collection[card].Lv = level;
        // Writes the card's record, so that the level outlasts a quit.
        Collection.SetLocalCardMsg(Collection[card]);
    }
}
