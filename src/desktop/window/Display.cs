using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CinderMill.Desktop.Startup;

namespace CinderMill.Desktop.Windowing;

/// <summary>Opens raylib's window, and listens to its log meanwhile for what it tells in no other way.</summary>
internal static unsafe class Display
{
    /// <summary>GLFW's codes for no OpenGL at all, not this version of it, and no suitable pixel format.</summary>
    private static readonly string[] ContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    private static string renderer = "";
    private static ILogSink? log;

    /// <summary>
    /// Where the display does not open or lacks OpenGL 3.3, it says so in one line, in the log and in a window that
    /// needs no OpenGL, and ends the process.
    /// </summary>
    /// <param name="log">Also told the line: on Windows the game has no terminal to say it on.</param>
    /// <returns>What the graphics driver calls itself.</returns>
    public static string OpenWindow(int width, int height, string title, ILogSink? log = null)
    {
        Display.log = log;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new NoDisplayException();
        }

        Raylib.SetTraceLogCallback(&Listen);
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Info);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.None);
        return renderer;
    }

    // Raylib 5.5 carries on after these failures and crashes, and no exception can be thrown through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        if (pattern.Contains("> Renderer:"))
        {
            renderer = Line().Split(':', 2)[^1].Trim();
        }
        else if (pattern == "GLFW: Failed to initialize GLFW")
        {
            GiveUp(new(
                "Cinder Mill needs a display, and none could be opened.", "余烬工坊需要显示器，但无法打开任何显示器。"));
        }
        else if (pattern.StartsWith("GLFW: Error", StringComparison.Ordinal) && ContextErrors.Any(Line().Contains))
        {
            GiveUp(new(
                "Cinder Mill needs OpenGL 3.3, which this display's graphics driver does not offer.",
                "余烬工坊需要 OpenGL 3.3，但这台显示器的显卡驱动不提供。"));
        }

        string Line() => Rl.Logging.GetLogMessage((nint)format, (nint)arguments);
    }

    private static void GiveUp(LaunchLine reason)
    {
        log?.Write(LogLevel.Error, reason.English);
        Console.Error.WriteLine(reason.English);
        RefusalWindow.Show(reason);
        Environment.Exit(1);
    }
}
