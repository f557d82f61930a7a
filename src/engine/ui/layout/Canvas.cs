namespace CinderMill.Engine.Ui;

/// <summary>
/// The root of an interface; its box covers the window. World positions below it are canvas units from the middle of
/// the window.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly PerRun<List<Canvas>> Running = new(() => []);

    private CanvasScaler? scaler;

    /// <summary>Later ones lie on top.</summary>
    public static IReadOnlyList<Canvas> All => Running.Value;

    public float PixelsPerUnit => (scaler ??= Get<CanvasScaler>())?.ScaleFor(App.ScreenSize) ?? 1;

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(App.ScreenSize / 2);

    public Vector3 ScreenToWorld(Vector2 point) => new((point - App.ScreenSize / 2) / PixelsPerUnit, 0);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), ToScreen);

    internal static void FitAll() => Running.Value.ForEach(static canvas => canvas.Fit());

    protected override void Activated()
    {
        Running.Value.Add(this);
        Fit();
    }

    protected override void Deactivated() => Running.Value.Remove(this);

    private void Fit() => Box.Size = App.ScreenSize / PixelsPerUnit;
}

/// <summary>Scales a canvas with the window.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 Portrait = new(1080, 1920);

    public Vector2 ReferenceResolution { get; set; } = Portrait;

    /// <summary>0 follows the window's width and 1 its height.</summary>
    public float Match { get; set; } = 1;

    /// <summary>
    /// Never so large that the reference rectangle is cut off, since a window can be resized at any time.
    /// </summary>
    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return Math.Min(float.Lerp(ratio.X, ratio.Y, Match), Math.Min(ratio.X, ratio.Y));
    }
}
