using EngineLog = CinderMill.Engine.Hosting.Log;

namespace CinderMill.Game.Foundation;

/// <summary>Two logs that always print, and five that a developer switches on here while working.</summary>
public static class DebugTools
{
    public static bool showLog => false;

    public static bool ShowBavoLog => false;

    public static bool ShowDreskLog => false;

    public static bool ShowFumelLog => false;

    public static bool ShowGrintLog => false;

    public static void Log(object? s)
    {
        if (showLog)
        {
            EngineLog.Info($"{s}");
        }
    }

    public static void LogRed(object? s) => EngineLog.Info($"<color=#ff0000>{s}</color>");

    public static void LogYellow(object? s) => EngineLog.Info($"<color=yellow>{s}</color>");

    public static void BavoLog(object? s) => Personal(ShowBavoLog, "Bavo", "#FFA000", s);

    public static void DreskLog(object? s) => Personal(ShowDreskLog, "Dresk", "#E8FF00", s);

    public static void FumelLog(object? s) => Personal(ShowFumelLog, "Fumel", "#00E3FF", s);

    public static void GrintLog(object? s) => Personal(ShowGrintLog, "Grint", "#FF00C3", s);

    private static void Personal(bool isOn, string developer, string color, object? s)
    {
        if (isOn)
        {
            EngineLog.Info($"<color={color}>{developer}的输出  {s}</color>");
        }
    }
}

/// <summary>Marks a level that was started on its own, with a box to tick for each developer's log.</summary>
public sealed class LogTools : Component
{
    public bool ShowBavoLog;
    public bool ShowDreskLog;
    public bool ShowFumelLog;
    public bool ShowGrintLog;
}
