using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The pop-ups that show what the player has won, each waiting its turn as a dialog does.</summary>
public static class RewardPages
{
    /// <summary>A reward pop-up. For a card, <paramref name="count"/> is the card's id.</summary>
    public static void ShowCurrencyView(CurrencyEnum currencyEnum, int count, Action? action)
    {
        switch (currencyEnum)
        {
            case CurrencyEnum.Card:
                TapPages.Show<UIGetNewCarView>(page => page.ShowCount(count, action));
                break;
            case CurrencyEnum.Key:
                TapPages.Show<UIGetKeyView>(page => page.ShowCount(count, action));
                break;
            case CurrencyEnum.Diamond:
                TapPages.Show<UIGetDiamonds>(page => page.ShowCount(count, action));
                break;
            case CurrencyEnum.Parts:
                TapPages.Show<UIGetPartsView>(page => page.ShowCount(count, action));
                break;
        }
    }
}
