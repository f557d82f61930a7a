using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// The one line of a refused launch, or of a game that had to stop, for a player who started the game from an icon and
/// would never see the terminal. The window needs no OpenGL, since a driver without it is one of the reasons to show
/// it: the system's own message box on Windows and macOS, and a plain X window with the game's card in it on Linux.
/// It closes on a click or a key, or by itself after a while.
/// </summary>
public static class RefusalWindow
{
    /// <summary>Long enough to read the line twice; no launcher or script waits on it for good.</summary>
    public static readonly TimeSpan LongestShown = TimeSpan.FromSeconds(20);

    /// <summary>Shows nothing where there is no screen to show it on; the terminal and the log have the line.</summary>
    public static void Show(LaunchLine line)
    {
        var language = PreferredLanguage.Find();
        try
        {
            if (OperatingSystem.IsWindows())
            {
                SystemMessageBox.Show(RefusalWords.InSystemLetters(language, line), LongestShown);
            }
            else if (OperatingSystem.IsMacOS())
            {
                MacDialog.Show(RefusalWords.InSystemLetters(language, line), LongestShown);
            }
            else
            {
                XRefusalWindow.Show(language, line, LongestShown);
            }
        }
        // The window is the last word of a run that is ending, and the line has been told already.
        catch (Exception)
        {
        }
    }
}
