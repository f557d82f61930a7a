using CinderMill.Desktop.Painting;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The title and the hint around the line of a refused launch. The game's texts are not to be had before it starts,
/// so the window brings its own, in the languages that the game's fonts can draw.
/// </summary>
public sealed record RefusalWords(string Title, string Hint)
{
    public static readonly RefusalWords English = new("Cinder Mill cannot start", "Click or press a key to close.");

    public static readonly RefusalWords Chinese = new("余烬工坊无法启动", "点击或按任意键关闭。");

    /// <param name="language">A tag such as "en-US" or "zh-CN".</param>
    /// <param name="card">Null where only the plain letters of the window library can be drawn.</param>
    public static RefusalWords For(string language, RefusalCard? card)
    {
        var isChinese = language.Split('-', '_')[0].Equals("zh", StringComparison.OrdinalIgnoreCase);
        return isChinese && card is not null && (Chinese.Title + Chinese.Hint).All(card.CanDraw) ? Chinese : English;
    }
}
