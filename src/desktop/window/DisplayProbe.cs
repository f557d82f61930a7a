namespace CinderMill.Desktop.Windowing;

public sealed class NoDisplayException(string reason) : Exception($"Cinder Mill needs a display with OpenGL 3.3: {reason}.");

/// <summary>Raylib crashes rather than fails where there is no display, so that is found out beforehand.</summary>
internal static class DisplayProbe
{
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new NoDisplayException("DISPLAY is not set");
        }
    }
}
