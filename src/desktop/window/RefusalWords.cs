using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The words of a refused launch's window, or of a game that had to stop: the title, the line and the hint to close.
/// The game's texts are not to be had outside a run, so the window brings its own, in English and Chinese.
/// </summary>
public sealed record RefusalWords(string Title, string Line, string Hint)
{
    public const string EnglishTitle = "Cinder Mill cannot start";
    public const string ChineseTitle = "余烬工坊无法启动";

    public const string EnglishStopTitle = "Cinder Mill had to stop";
    public const string ChineseStopTitle = "余烬工坊不得不停止";

    public const string EnglishHint = "Click or press a key to close.";
    public const string ChineseHint = "点击或按任意键关闭。";

    /// <summary>The one button of a system's message box that asks for a button's name.</summary>
    public string Button => Hint == ChineseHint ? "好" : "OK";

    /// <param name="language">A tag such as "en-US" or "zh-CN".</param>
    /// <param name="card">Null where only the plain letters of the window library can be drawn.</param>
    public static RefusalWords For(string language, LaunchLine line, RefusalCard? card) =>
        For(language, line, letter => card?.CanDraw(letter) == true);

    /// <summary>The words for a window of the system's own, whose letters draw any language.</summary>
    public static RefusalWords InSystemLetters(string language, LaunchLine line) => For(language, line, _ => true);

    private static RefusalWords For(string language, LaunchLine line, Func<char, bool> canDraw)
    {
        var chinese = new RefusalWords(
            line.IsDuringPlay ? ChineseStopTitle : ChineseTitle, line.Chinese, ChineseHint);
        var isChinese = language.Split('-', '_')[0].Equals("zh", StringComparison.OrdinalIgnoreCase);

        // What the two lines share, such as a path, is drawn as well or as badly in either.
        var ownLetters = (chinese.Title + chinese.Line + chinese.Hint).Except(line.English);
        return isChinese && ownLetters.All(canDraw)
            ? chinese
            : new RefusalWords(line.IsDuringPlay ? EnglishStopTitle : EnglishTitle, line.English, EnglishHint);
    }
}
