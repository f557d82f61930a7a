using CinderMill.Desktop.Windowing;
using SkiaSharp;

namespace CinderMill.Workbench.Driving;

/// <summary>Takes pictures of the current run. It needs a display only from the first one on.</summary>
public sealed class Photographer : IDisposable
{
    private GameWindow? window;

    private GameWindow Window => window ??= new GameWindow(new Vector2(300, 400), hidden: true);

    public void Shoot(string file)
    {
        MakeFolderFor(file);
        Window.SavePicture(file);
    }

    /// <summary>Rows of frames side by side, each cut to the same box of the screen, in one picture.</summary>
    /// <param name="prepare">Readies the run for a frame, given its row and its place in the row.</param>
    public void ShootStrip(string file, SKRectI box, int rows, int across, Action<int, int> prepare)
    {
        var frames = Enumerable.Range(0, rows).Select(_ => new List<SKBitmap>()).ToList();
        try
        {
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < across; column++)
                {
                    prepare(row, column);
                    frames[row].Add(Window.TakePicture());
                }
            }

            using var strip = new SKBitmap(across * box.Width, rows * box.Height);
            using var canvas = new SKCanvas(strip);
            canvas.Clear(SKColors.Black);
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < across; column++)
                {
                    using var frame = SKImage.FromBitmap(frames[row][column]);
                    var place = SKRect.Create(column * box.Width, row * box.Height, box.Width, box.Height);
                    canvas.DrawImage(frame, box, place, SKSamplingOptions.Default);
                }
            }

            MakeFolderFor(file);
            using var output = File.Create(file);
            strip.Encode(output, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            frames.SelectMany(row => row).ToList().ForEach(frame => frame.Dispose());
        }
    }

    public void Dispose() => window?.Dispose();

    private static void MakeFolderFor(string file) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
}
