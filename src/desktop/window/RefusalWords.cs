using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The words of a refused launch's window: the title, the line and the hint to close. The game's texts are not to be
/// had before it starts, so the window brings its own, in the languages that the game's fonts can draw.
/// </summary>
public sealed record RefusalWords(string Title, string Line, string Hint)
{
    public const string EnglishTitle = "Cinder Mill cannot start";
    public const string ChineseTitle = "余烬工坊无法启动";

    public const string EnglishHint = "Click or press a key to close.";
    public const string ChineseHint = "点击或按任意键关闭。";

    /// <param name="language">A tag such as "en-US" or "zh-CN".</param>
    /// <param name="card">Null where only the plain letters of the window library can be drawn.</param>
    public static RefusalWords For(string language, LaunchLine line, RefusalCard? card)
    {
        var chinese = new RefusalWords(ChineseTitle, line.Chinese, ChineseHint);
        var isChinese = language.Split('-', '_')[0].Equals("zh", StringComparison.OrdinalIgnoreCase);

        // What the two lines share, such as a path, is drawn as well or as badly in either.
        var ownLetters = (chinese.Title + chinese.Line + chinese.Hint).Except(line.English);
        return isChinese && card is not null && ownLetters.All(card.CanDraw)
            ? chinese
            : new RefusalWords(EnglishTitle, line.English, EnglishHint);
    }
}
