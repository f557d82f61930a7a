using CinderMill.Desktop.Windowing;

namespace CinderMill.Workbench.Driving;

/// <summary>Takes pictures of the current run. It needs a display only from the first one on.</summary>
public sealed class Photographer : IDisposable
{
    private GameWindow? window;

    public void Shoot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        (window ??= new GameWindow(new Vector2(300, 400), hidden: true)).SavePicture(file);
    }

    public void Dispose() => window?.Dispose();
}
