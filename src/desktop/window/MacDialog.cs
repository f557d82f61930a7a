using System.Diagnostics;

namespace CinderMill.Desktop.Windowing;

/// <summary>The system's own dialog on macOS, shown by its script runner, which every Mac has.</summary>
internal static class MacDialog
{
    private const string ScriptRunner = "/usr/bin/osascript";

    /// <summary>The words reach the script as its arguments, so that no quote or backslash in a path can break it.</summary>
    public static void Show(RefusalWords words, TimeSpan longest)
    {
        var seconds = (int)longest.TotalSeconds;
        var start = new ProcessStartInfo(ScriptRunner)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] script =
        [
            "on run argv",
            "activate",
            "display dialog (item 1 of argv) with title (item 2 of argv) buttons {item 3 of argv} "
                + $"default button 1 with icon stop giving up after {seconds}",
            "end run",
        ];
        foreach (var statement in script)
        {
            start.ArgumentList.Add("-e");
            start.ArgumentList.Add(statement);
        }

        start.ArgumentList.Add(words.Line);
        start.ArgumentList.Add(words.Title);
        start.ArgumentList.Add(words.Button);
        using var dialog = Process.Start(start);
        if (dialog is not null && !dialog.WaitForExit(longest + TimeSpan.FromSeconds(5)))
        {
            dialog.Kill();
        }
    }
}
