using CinderMill.Desktop.Painting;

namespace CinderMill.Desktop.Rendering;

/// <summary>One whole frame of the current run: stages, world, interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x33284A);

    private readonly Dictionary<Quality, Shaders> programs = [];
    private readonly DrawList interfaceList = new();
    private readonly UiPainter painter = new();
    private WorldRenderer? world;
    private StageRenderer? stages;

    /// <param name="output">Null for the window.</param>
    public void Draw(Target? output, Quality quality)
    {
        Gpu.DrawCalls = 0;
        var items = interfaceList.Visible();
        foreach (var item in items)
        {
            if (item.Graphic is CameraPicture picture)
            {
                (stages ??= new()).Draw(picture, ShadersFor(quality), quality);
            }
        }

        Target? frame = null;
        if (Camera.Main is { } camera)
        {
            frame = (world ??= new()).Draw(camera, ShadersFor(quality), quality);
            painter.DrawWorldLabels(camera, frame.Size.Y);
        }

        Gpu.DrawTo(output, App.ScreenSize);
        if (frame is null)
        {
            Gpu.Clear(Backdrop);
        }

        painter.Draw(frame, items, stages);
    }

    public void Dispose()
    {
        painter.Dispose();
        world?.Dispose();
        stages?.Dispose();
        foreach (var shaders in programs.Values)
        {
            shaders.Dispose();
        }
    }

    // Made on first use, so that the loading page is up before any shader is compiled.
    private Shaders ShadersFor(Quality quality) =>
        programs.TryGetValue(quality, out var known) ? known : programs[quality] = new Shaders(quality);
}
