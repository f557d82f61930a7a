namespace CinderMill.Game.Ui;

/// <summary>Widens a camera's view on a screen that is taller than the one the game is laid out for.</summary>
public sealed class CameraAdjust : Component
{
    private const float DesignWidth = 1080;
    private const float DesignHeight = 1920;

    private static float Factor =>
        Math.Max(1, MathF.Round(DesignWidth / App.ScreenSize.X * App.ScreenSize.Y) / DesignHeight);

    public static float GetDistance(float size) => size * Factor;

    protected override void Created()
    {
        var camera = Require<Camera>();
        camera.Size *= Factor;
        camera.FieldOfView *= Factor;
    }
}
