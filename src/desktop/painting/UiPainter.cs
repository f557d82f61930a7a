/*
 * Paints the interface over the finished picture of the world, and labels that stand in the world
 * itself. Skia paints each sprite or text once into the atlas; StampOf builds the key, Fetch looks
 * it up and calls Paint on a miss, and the resulting Stamp is laid down as quads. Everything goes
 * through one shared Quads, whose Transform and Tint must be set before each quad is added. Since
 * quads wait in a batch, it must be flushed before blending, scissor or projection changes.
 */
using CinderMill.Desktop.Rendering;
using SkiaSharp;

namespace CinderMill.Desktop.Painting;

/// <summary>Draws the engine's list of graphics, each painted at the size it has on the screen.</summary>
internal sealed class UiPainter : IDisposable
{
    private const float LargestPicture = 2600;

    /// <summary>
    /// Passed where nothing is to be cut off: an outline or bleed outside the area still shows.
    /// </summary>
    private static readonly Rect Everything = new(new Vector2(-1e6f), new Vector2(1e6f));
    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    private readonly Atlas atlas = new();
    private readonly Brushwork brushwork = new();
    private readonly Quads quads = new();

    public void Draw(Target? world, List<DrawItem> items, StageRenderer? stages)
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        atlas.BeginFrame();
        Gpu.Quads(Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1), depthTest: false);
        if (world is not null)
        {
            (quads.Transform, quads.Tint) = (Matrix4x4.Identity, Color.White);
            // The world replaces what is below whatever its alpha. The flush must come before
            // blending returns, or the waiting quad would be blended.
            Rlgl.DisableColorBlend();
            quads.Add(world.Colour.Id, screen, WholeTexture);
            quads.Flush();
            Rlgl.EnableColorBlend();
        }

        // Starts equal to the scissor set below, so items clipped to the whole screen cause no
        // further flush.
        var (clip, pixelsPerUnit) = (screen, Canvas.All.Count > 0 ? Canvas.All[0].PixelsPerUnit : 1);
        Rlgl.EnableScissorTest();
        ClipTo(screen);
        foreach (var item in items)
        {
            // Outlines and bleed reach beyond the box, so it is grown before the test; otherwise
            // they would vanish while still partly in view.
            if (item.Graphic.Box.Rect.Grown(item.Graphic.Box.Size.Y + 40).Transformed(item.ToScreen)
                .Intersect(item.Clip).IsEmpty)
            {
                continue;
            }

            if (item.Clip != clip)
            {
                ClipTo(clip = item.Clip);
            }

            // Below 1 a picture keeps its full-size painting and is shrunk. Steps are half powers
            // of two: 1.2 becomes 1.41 and 1.5 becomes 2, while up to about 1.7% above a step
            // stays on it.
            Draw(item, pixelsPerUnit * Coarse(Math.Clamp(item.Graphic.Node.WorldScale.Y, 1, 2.8f)), stages);
        }

        quads.Flush();
        Rlgl.DisableScissorTest();
    }

    public void DrawWorldLabels(Camera camera, float targetHeight)
    {
        var view = Frustum.Of(camera);
        Gpu.Quads(view.ViewProjection, depthTest: true);
        foreach (var label in Label.InWorld)
        {
            // The full width serves as reach in all three directions, so the bounds hold the width
            // however the label is turned.
            var (place, reach) = (label.Node.Position, new Vector3(label.Box.Size.X * label.Node.WorldScale.X));
            if (label.Text != "" && view.Sees(new Bounds(place - reach, place + reach)))
            {
                // Twice ShownSize spans the target's height: at 1080 pixels and a ShownSize of 5,
                // one world unit takes 108 pixels.
                var stamp = StampOf(label, Coarse(label.Node.WorldScale.Y * targetHeight / (2 * camera.ShownSize)));
                (quads.Transform, quads.Tint) = (label.Node.ToWorld, Color.White with { A = label.Color.A });
                stamp.Press(quads, label.TextRect, default, Everything);
            }
        }

        quads.Flush();
    }

    public void Dispose()
    {
        atlas.Dispose();
        brushwork.Dispose();
    }

    /// <summary>
    /// Rounds a scale up to a step, so that something that grows is not painted again in every frame.
    /// </summary>
    private static float Coarse(float scale) => float.Exp2(MathF.Ceiling(float.Log2(scale) * 2 - 0.05f) / 2);

    /// <summary>
    /// Cuts one side only, in the box's own units: an area from 10 to 110 filled to 0.25 from the
    /// left ends at 35. A full image is not cut at all, which keeps its bleed. A clockwise fill is
    /// left to Sweep.
    /// </summary>
    private static Rect FilledPart(Image image, Rect area) => image.FillAmount == 1 ? Everything : image.Fill switch
    {
        FillKind.FromLeft =>
            Everything with { Max = new(area.Min.X + area.Width * image.FillAmount, Everything.Max.Y) },
        FillKind.FromBottom =>
            Everything with { Max = new(Everything.Max.X, area.Min.Y + area.Height * image.FillAmount) },
        _ => Everything,
    };

    private void ClipTo(Rect area)
    {
        quads.Flush();
        // Rounding the edges, not the size, lets two areas that share an edge meet without gap or
        // overlap.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Draw(DrawItem item, float scale, StageRenderer? stages)
    {
        var (graphic, area) = (item.Graphic, item.Graphic.Box.Rect);
        (quads.Transform, quads.Tint) =
            (new Matrix4x4(item.ToScreen), graphic.Color with { A = graphic.Color.A * item.Opacity });
        switch (graphic)
        {
            case Label { Text: not "" } label:
                var stamp = StampOf(label, scale);
                // The colours are already in the painted text, so the tint carries only the
                // opacity; the label's colour here would be applied twice.
                quads.Tint = Color.White with { A = quads.Tint.A };
                Align(stamp, label.TextRect, item.ToScreen);
                stamp.Press(quads, label.TextRect, default, Everything);
                break;
            case Image { Sprite: { } sprite } image when !area.IsEmpty:
                Draw(image, sprite, scale, item.ToScreen);
                break;
            // A sprite with an empty area also lands here, and Quads drops its empty rectangle.
            case Image image:
                quads.Add(Rlgl.GetTextureIdDefault(), area.Intersect(FilledPart(image, area)), WholeTexture);
                break;
            case CameraPicture shown when stages?.PictureOf(shown.Picture) is { } picture:
                quads.Add(picture.Colour.Id, area, WholeTexture);
                break;
        }
    }

    private void Draw(Image image, Sprite sprite, float scale, Matrix3x2 toScreen)
    {
        var area = image.Box.Rect;
        if (image.KeepsShape && sprite.Border == default)
        {
            // The smaller ratio fits both sides: a 100 by 50 sprite in a 200 by 200 area doubles
            // to 200 by 100, centred.
            var half = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) / 2;
            area = new Rect(area.Centre - half, area.Centre + half);
        }

        // Without a border the sprite is painted at the area's size, and Press needs one quad.
        // With one it is painted at its own size, and Press stretches the middle.
        var stamp = StampOf(
            sprite, sprite.Border == default ? area.Size : sprite.Size, scale, image.Material?.IsGrey == true);
        Align(stamp, area, toScreen);
        if (image is { Fill: FillKind.Clockwise, FillAmount: < 1 })
        {
            stamp.Sweep(quads, area, image.FillAmount);
        }
        else
        {
            stamp.Press(quads, area, sprite.Border, FilledPart(image, area));
        }
    }

    /// <summary>
    /// Shifts what is shown at its painted size onto whole pixels, or it would be resampled and blur.
    /// </summary>
    private void Align(Stamp stamp, Rect area, Matrix3x2 toScreen)
    {
        // Only an unturned stamp whose pixels match the screen's one to one gains from this;
        // others are resampled anyway.
        if (toScreen.M12 == 0 && Math.Abs(toScreen.M11 - stamp.Scale.X) < 1e-4f)
        {
            var outer = stamp.Around(area);
            // The margin is whole pixels from the top left, so aligning this corner aligns the
            // picture: 10.3 moves by -0.3.
            var corner = Vector2.Transform(new Vector2(outer.Min.X, outer.Max.Y), toScreen);
            quads.Transform = new Matrix4x4(toScreen * Matrix3x2.CreateTranslation(Vector2.Round(corner) - corner));
        }
    }

    private Stamp StampOf(Sprite sprite, Vector2 size, float scale, bool isGrey)
    {
        // Keeps the longer side within the limit before margins: 2000 units at scale 2 drop to
        // 1.3.
        scale = Math.Min(scale, LargestPicture / Math.Max(size.X, size.Y));
        var stretch = size / sprite.Size;
        // Sizes are compared in eighths of a pixel, so tiny differences share one picture. Scale
        // needs no place of its own, as the pixel size already includes it.
        var key = new Atlas.Key(sprite, Vector2.Round(size * scale * 8), isGrey);
        return Fetch(key, size, scale, sprite.Bleed * stretch, (sprite, stretch), static (canvas, state) =>
        {
            canvas.Scale(state.stretch.X, state.stretch.Y);
            Brushwork.Paint(canvas, state.sprite);
        });
    }

    private Stamp StampOf(Label label, float scale)
    {
        // Opacity is left out of the key, so a fading label reuses its picture.
        var (block, color, outline) = (label.Block, label.Color with { A = 1 }, label.Outline);
        var key = new Atlas.Key(
            block, new Vector2(scale), label.Material?.IsGrey == true, color.Pack(), outline.Pack());
        // Covers the outline: at size 30 this is 6 units, while half the stroke and the drop reach
        // 3 + 2.1 below.
        var bleed = new Vector2(label.FontSize * Brushwork.OutlineWidth);
        return Fetch(key, block.Size, scale, bleed, (brushwork, block, color, outline), static (canvas, state) =>
            state.brushwork.Paint(canvas, state.block, state.color, state.outline));
    }

    private Stamp Fetch<T>(Atlas.Key key, Vector2 size, float scale, Vector2 bleed, T state, Action<SKCanvas, T> paint)
    {
        // A clear margin keeps the edges smooth when the picture is turned.
        var margin = Vector2.Truncate(bleed * scale) + new Vector2(2);
        if (!atlas.TryGet(key, out var tile))
        {
            // A size of 100 at scale 2 with a bleed of 3.3 gets a margin of 6 + 2, so 216 pixels.
            tile = Paint(key, Vector2.Round(size * scale) + 2 * margin, scale, margin, state, paint);
        }

        return new Stamp(tile, size, new Vector2(scale), margin);
    }

    private Tile Paint<T>(
        Atlas.Key key, Vector2 pixels, float scale, Vector2 margin, T state, Action<SKCanvas, T> paint) =>
        atlas.Add(key, pixels, canvas =>
        {
            // The layer must open before anything is painted, since it greys only what follows.
            if (key.IsGrey)
            {
                Brushwork.Drain(canvas);
            }

            // Moved before scaling, so the margin counts in pixels and not in units.
            canvas.Translate(margin.X, margin.Y);
            canvas.Scale(scale);
            paint(canvas, state);
            // Closes the grey layer, which puts its content on the canvas, and undoes the move and
            // scale.
            canvas.RestoreToCount(1);
        });
}
