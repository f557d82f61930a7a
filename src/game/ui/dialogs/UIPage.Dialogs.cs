namespace CinderMill.Game.Ui;

public partial class UIPage
{
    /// <summary>A notice with one button.</summary>
    public static void ShowAlertType1(int title, int id, Action? ok) =>
        ShowPage<AlertView>().ShowAlertOne(title, id, ok);

    /// <summary>A question with two buttons.</summary>
    public static void ShowAlertType2(int title, int id, Action? no, Action? ok) =>
        ShowPage<AlertView>().ShowAlertTwo(title, id, no, ok);

    /// <summary>A question whose texts are used as they are passed.</summary>
    public static void ShowAlertType3(string title, string id, Action? no, Action? ok) =>
        ShowPage<AlertView>().ShowAlertTwo(title, id, no, ok);

    /// <summary>A question whose confirm button shows a price of <paramref name="count"/> diamonds.</summary>
    public static void ShowAlertType4(int title, int id, Action? no, Action? ok, int count) =>
        ShowPage<AlertView>().ShowAlertTwo(title, id, no, ok, count);

    /// <summary>Tells the player that the diamonds are not enough.</summary>
    public static void ShowAlertDiamond(Action? ok) => ShowPage<AlertView2>().ShowAlertOne(ok);

    /// <summary>A reward pop-up. For a card, <paramref name="count"/> is the card's id.</summary>
    public static void ShowCurrencyView(CurrencyEnum currencyEnum, int count, Action? action)
    {
        switch (currencyEnum)
        {
            case CurrencyEnum.Card:
                ShowPage<UIGetNewCarView>().ShowCount(count, action);
                break;
            case CurrencyEnum.Key:
                ShowPage<UIGetKeyView>().ShowCount(count, action);
                break;
            case CurrencyEnum.Diamond:
                ShowPage<UIGetDiamonds>().ShowCount(count, action);
                break;
            case CurrencyEnum.Parts:
                ShowPage<UIGetPartsView>().ShowCount(count, action);
                break;
        }
    }
}
