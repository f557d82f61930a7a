namespace CinderMill.Game.Pages;

/// <summary>The dialogs and reward pop-ups wait for the player's tap, so each waits its turn.</summary>
public partial class UIPage
{
    /// <summary>A notice with one button.</summary>
    public static void ShowAlertType1(int title, int id, Action? ok) =>
        TapPages.Show<AlertView>(alert => alert.ShowAlertOne(title, id, ok));

    /// <summary>A question with two buttons.</summary>
    public static void ShowAlertType2(int title, int id, Action? no, Action? ok) =>
        TapPages.Show<AlertView>(alert => alert.ShowAlertTwo(title, id, no, ok));

    /// <summary>A question whose texts are used as they are passed.</summary>
    public static void ShowAlertType3(string title, string id, Action? no, Action? ok) =>
        TapPages.Show<AlertView>(alert => alert.ShowAlertTwo(title, id, no, ok));

    /// <summary>A question whose confirm button shows a price of <paramref name="count"/> diamonds.</summary>
    public static void ShowAlertType4(int title, int id, Action? no, Action? ok, int count) =>
        TapPages.Show<AlertView>(alert => alert.ShowAlertTwo(title, id, no, ok, count));

    /// <summary>Tells the player that the diamonds are not enough.</summary>
    public static void ShowAlertDiamond(Action? ok) => TapPages.Show<AlertView2>(alert => alert.ShowAlertOne(ok));
}
