namespace CinderMill.Game.Cameras;

/// <summary>
/// Widens a camera's view on a screen that is taller than the one the game is laid out for, so that such a screen
/// shows more above and below and as much at the sides. Zooms and close-ups keep their sizes; the camera widens each.
/// </summary>
public sealed class CameraAdjust : Component
{
    private const float DesignWidth = 1080;
    private const float DesignHeight = 1920;

    private Camera camera = null!;

    /// <summary>1 on a screen as tall as the design or wider; the design's height over the screen's, at equal width.</summary>
    public static float FactorFor(Vector2 screen)
    {
        // A minimised window has no size.
        if (screen.X <= 0 || screen.Y <= 0)
        {
            return 1;
        }

        var referenceHeight = screen.Y / screen.X > DesignHeight / DesignWidth
            ? MathF.Round(DesignWidth / screen.X * screen.Y, MidpointRounding.ToEven)
            : DesignHeight;
        return referenceHeight / DesignHeight;
    }

    public static float GetDistance(float size) => size * FactorFor(App.ScreenSize);

    protected override void Created()
    {
        camera = Require<Camera>();
        Adjust();
    }

    // The window may be resized at any time.
    protected override void LateStep() => Adjust();

    private void Adjust() => camera.Widening = FactorFor(camera.PixelSize);
}
