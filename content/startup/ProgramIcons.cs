using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace CinderMill.Content.Startup;

/// <summary>
/// The window's icon as the files that a system shows for the program itself before it runs: an .ico, which the
/// Windows executable carries, and an .icns for the macOS application.
/// </summary>
public static class ProgramIcons
{
    public const string WindowsFile = "CinderMill.ico";
    public const string MacFile = "CinderMill.icns";

    /// <summary>Explorer picks the nearest of these for each of its views; 256 is its largest.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>Finder's four-letter name for each size, all of them PNG files; those of 1024 are 512 at double density.</summary>
    public static readonly (string Type, int Pixels)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>The largest that an .ico holds as a bitmap; any larger goes in as a PNG file, as Windows expects.</summary>
    private const int LargestBitmap = 64;

    private const int BitmapHeaderSize = 40;
    private const int EntrySize = 16;
    private const int DirectorySize = 6;

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var icon = DesktopPieces.WindowIcon();
        File.WriteAllBytes(Path.Combine(folder, WindowsFile), Ico(icon));
        File.WriteAllBytes(Path.Combine(folder, MacFile), Icns(icon));
    }

    public static byte[] Ico(Sprite icon)
    {
        var images = WindowsSizes.Select(pixels => pixels > LargestBitmap ? Png(icon, pixels) : Bitmap(icon, pixels))
            .ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = DirectorySize + (EntrySize * images.Count);
        for (var i = 0; i < images.Count; i++)
        {
            // A size of 256 does not fit its byte, and is written as 0.
            var side = (byte)WindowsSizes[i];
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        images.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    public static byte[] Icns(Sprite icon)
    {
        using var body = new MemoryStream();
        foreach (var (type, pixels) in MacSizes)
        {
            var png = Png(icon, pixels);
            body.Write(Encoding.ASCII.GetBytes(type));
            body.Write(BigEndian(png.Length + 8));
            body.Write(png);
        }

        return [.. "icns"u8, .. BigEndian((int)body.Length + 8), .. body.ToArray()];
    }

    private static byte[] BigEndian(int number)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, number);
        return bytes;
    }

    private static byte[] Png(Sprite icon, int pixels)
    {
        using var bitmap = Paint(icon, pixels);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The bitmap of an .ico: a header, the colours upside down with straight alpha, and a mask of one bit a pixel
    /// that the alpha makes redundant, each row of it padded to four bytes.
    /// </summary>
    private static byte[] Bitmap(Sprite icon, int pixels)
    {
        using var bitmap = Paint(icon, pixels);
        var maskRow = (pixels + 31) / 32 * 4;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(BitmapHeaderSize);
        writer.Write(pixels);
        writer.Write(pixels * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((pixels * pixels * 4) + (maskRow * pixels));
        writer.Write(0L);
        writer.Write(0L);
        for (var y = pixels - 1; y >= 0; y--)
        {
            for (var x = 0; x < pixels; x++)
            {
                var colour = bitmap.GetPixel(x, y);
                writer.Write([colour.Blue, colour.Green, colour.Red, colour.Alpha]);
            }
        }

        writer.Write(new byte[maskRow * pixels]);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>As the desktop paints the window's icon: the whole sprite, its outline too, filling the square.</summary>
    private static SKBitmap Paint(Sprite icon, int pixels)
    {
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var drawing = SKPicture.Deserialize(icon.Data);
        canvas.Clear();
        canvas.Scale(pixels / (icon.Size.X + (2 * icon.Bleed)));
        canvas.Translate(icon.Bleed, icon.Bleed);
        canvas.DrawPicture(drawing);
        canvas.Flush();
        return bitmap;
    }
}
