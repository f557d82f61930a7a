namespace CinderMill.Game.Ui;

internal static class Amounts
{
    /// <summary>The abbreviated form in which the bars and bubbles show an amount.</summary>
    public static string Short(long amount) => MoneyManager.Instance.NumberToDispose(amount.ToText());
}
