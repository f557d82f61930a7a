using System.Runtime.InteropServices;

namespace CinderMill.Desktop.Windowing;

/// <summary>Windows' own message box, which needs nothing but the system's user32.</summary>
internal static partial class SystemMessageBox
{
    private const uint ErrorIcon = 0x10;
    private const uint SetForeground = 0x10000;
    private const uint TopMost = 0x40000;

    /// <summary>
    /// The box waits on its own thread, so that it closes with the process once its time is up, should nobody answer.
    /// </summary>
    public static void Show(RefusalWords words, TimeSpan longest)
    {
        var box = new Thread(() => MessageBoxW(0, words.Line, words.Title, ErrorIcon | SetForeground | TopMost))
        {
            IsBackground = true,
            Name = "Message box",
        };
        box.Start();
        box.Join(longest);
    }

    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
