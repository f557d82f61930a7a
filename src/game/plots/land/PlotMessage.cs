using System.Globalization;

namespace CinderMill.Game.Plots;

/// <summary>The saved record of one plot. <c>Money</c> is what is still to pay.</summary>
public sealed record PlotMessage(int ID, int IsUnlock, int Money)
{
    public const int Price = 100;

    public static PlotMessage? Parse(string text) =>
        text.Split(',').Select(Number).ToArray() is [{ } id, { } isUnlock, { } money and >= 0]
            ? new PlotMessage(id, isUnlock, money)
            : null;

    public override string ToString() => $"{ID},{IsUnlock},{Money}";

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
