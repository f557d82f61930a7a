using CinderMill.Desktop.Rendering;
using SkiaSharp;

namespace CinderMill.Desktop.Windowing;

/// <summary>The native window. It draws whichever run is current; a process can have one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Cinder Mill";

    /// <summary>What the log says once there is something to see.</summary>
    public const string FirstFrameNote = "The first frame is on the screen.";

    private const float ShareOfMonitor = 0.9f;
    private const float PortraitShape = 9f / 16;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly FrameRenderer renderer;
    private Target? capture;

    /// <param name="size">Null opens it in portrait, nearly as tall as the monitor.</param>
    /// <param name="log">Where a display of no use is told of, as well as on the terminal.</param>
    /// <exception cref="NoDisplayException">No display is named. One that is of no use ends the process.</exception>
    public GameWindow(Vector2? size = null, bool hidden = false, ILogSink? log = null)
    {
        // Only a window that someone looks at waits for the monitor.
        var flags = Rl.ConfigFlags.HiddenWindow | Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(hidden ? flags : flags | Rl.ConfigFlags.VSyncHint);
        Renderer = Display.OpenWindow((int)(size?.X ?? 540), (int)(size?.Y ?? 960), Title, log: log);
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 400);
        if (size is null)
        {
            FitToMonitor();
        }

        if (!hidden)
        {
            Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
        }

        renderer = new FrameRenderer();
    }

    public Quality Quality { get; set; }

    /// <summary>What the graphics driver calls itself.</summary>
    public string Renderer { get; }

    /// <summary>The quality to begin with: a renderer without a graphics card never manages the best.</summary>
    public Quality BestPlayableQuality =>
        SoftwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Quality.Fast
            : Quality.Best;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => Gpu.DrawCalls;

    /// <summary>In real pixels, which on a dense display are more than the window system's.</summary>
    public Vector2 Size =>
        Vector2.Max(Vector2.One, OperatingSystem.IsMacOS() ? WindowSize * Raylib.GetWindowScaleDPI() : WindowSize);

    internal static Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Draws a frame into the window. It is shown by the next poll of the input.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(null, Quality);
    }

    /// <summary>Draws a frame and waits until it is on the screen.</summary>
    public void Present()
    {
        Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame of the run's screen size, whatever the window's, and writes it as a PNG.</summary>
    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws a frame of the run's screen size, whatever the window's, and hands it over.</summary>
    public unsafe SKBitmap TakePicture()
    {
        var target = Target.Fit(ref capture, App.ScreenSize);
        renderer.Draw(target, Quality);
        var image = Raylib.LoadImageFromTexture(target.Colour);
        Raylib.ImageFlipVertical(ref image);
        using var pixels = new SKPixmap(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)image.Data);
        var picture = new SKBitmap(pixels.Info);
        pixels.ReadPixels(picture.PeekPixels());
        Raylib.UnloadImage(image);
        return picture;
    }

    public unsafe void SetIcon(Sprite icon)
    {
        const int Pixels = 128;
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Pixels / (icon.Size.X + 2 * icon.Bleed));
        canvas.Translate(icon.Bleed, icon.Bleed);
        Painting.Brushwork.Paint(canvas, icon);
        var format = Rl.PixelFormat.UncompressedR8G8B8A8;
        Raylib.SetWindowIcon(new Rl.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Pixels,
            Height = Pixels,
            Mipmaps = 1,
            Format = format,
        });
    }

    public void Dispose()
    {
        renderer.Dispose();
        capture?.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Round(new Vector2(PortraitShape, 1) * room.Y * ShareOfMonitor);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
