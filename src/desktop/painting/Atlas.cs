using SkiaSharp;

namespace CinderMill.Desktop.Painting;

/// <summary>A painted picture on the graphics card. Its texture coordinates have y down.</summary>
internal readonly record struct Tile(uint Texture, Rect Area, Vector2 Pixels);

/// <summary>
/// Has Skia paint each picture once, at its exact size in pixels. Small ones share a sheet, which starts afresh when
/// it is full; a large one has its own texture for as long as it is in use.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int SheetSize = 2048;
    private const int LargestOnSheet = 200_000;
    private const int FramesKept = 600;

    /// <summary>A turned or scaled tile is sampled just past its edge, where old pictures may still lie.</summary>
    private const int Gutter = 1;

    private readonly Rl.Texture2D sheet = NewTexture(SheetSize, SheetSize);
    private readonly Dictionary<Key, Tile> onSheet = [];
    private readonly Dictionary<Key, (Rl.Texture2D Texture, int UsedInFrame)> large = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int frame;

    public void BeginFrame()
    {
        frame++;
        Evict(usedBefore: frame - FramesKept);
    }

    public bool TryGet(Key key, out Tile tile)
    {
        if (onSheet.TryGetValue(key, out tile) || !large.TryGetValue(key, out var own))
        {
            return tile.Texture != 0;
        }

        large[key] = (own.Texture, frame);
        tile = new Tile(
            own.Texture.Id, new Rect(Vector2.Zero, Vector2.One), new(own.Texture.Width, own.Texture.Height));
        return true;
    }

    public Tile Add(Key key, Vector2 pixels, Action<SKCanvas> paint)
    {
        var isLarge = pixels.X * pixels.Y > LargestOnSheet || Math.Max(pixels.X, pixels.Y) + 2 * Gutter > SheetSize;
        var gutter = isLarge ? 0 : Gutter;
        var (width, height) = ((int)pixels.X + 2 * gutter, (int)pixels.Y + 2 * gutter);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(gutter, gutter);
        paint(canvas);

        var (texture, corner) = (sheet, Vector2.Zero);
        if (isLarge)
        {
            large[key] = (texture = NewTexture(width, height), frame);
        }
        else
        {
            corner = Reserve(width, height);
            var inner = corner + new Vector2(gutter);
            onSheet[key] = new Tile(sheet.Id, new Rect(inner / SheetSize, (inner + pixels) / SheetSize), pixels);
        }

        Raylib.UpdateTextureRec(texture, new Rl.Rectangle(corner, width, height), (void*)bitmap.GetPixels());
        TryGet(key, out var tile);
        return tile;
    }

    public void Dispose()
    {
        Evict(usedBefore: int.MaxValue);
        Raylib.UnloadTexture(sheet);
    }

    private static Rl.Texture2D NewTexture(int width, int height)
    {
        var format = Rl.PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        var texture = new Rl.Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
        return texture;
    }

    private Vector2 Reserve(int width, int height)
    {
        var tall = (height + 15) / 16 * 16;
        var index = shelves.FindIndex(shelf => shelf.Height == tall && shelf.Used + width <= SheetSize);
        if (index < 0)
        {
            var top = shelves.Sum(shelf => shelf.Height);
            if (top + tall > SheetSize)
            {
                // What is queued still refers to the old sheet.
                Rlgl.DrawRenderBatchActive();
                shelves.Clear();
                onSheet.Clear();
                top = 0;
            }

            index = shelves.Count;
            shelves.Add((top, tall, 0));
        }

        var (y, _, x) = shelves[index];
        shelves[index] = (y, tall, x + width);
        return new Vector2(x, y);
    }

    private void Evict(int usedBefore)
    {
        foreach (var (key, own) in large)
        {
            if (own.UsedInFrame < usedBefore)
            {
                Raylib.UnloadTexture(own.Texture);
                large.Remove(key);
            }
        }
    }

    /// <summary>Everything that a picture's pixels depend on.</summary>
    public readonly record struct Key(object Source, Vector2 Scale, bool IsGrey, uint Color = 0, uint Outline = 0);
}
