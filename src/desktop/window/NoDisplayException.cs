namespace CinderMill.Desktop.Windowing;

public sealed class NoDisplayException() : Exception("Cinder Mill needs a display, and DISPLAY is not set.");
