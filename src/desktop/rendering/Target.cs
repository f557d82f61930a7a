/*
 * Owns a framebuffer and its attachments on the GPU until Dispose unloads them. Fit carries a
 * caller's target from frame to frame and rebuilds it only when the size changes. DepthOnly
 * instead makes a framebuffer that has a depth texture and no colour image.
 */
namespace CinderMill.Desktop.Rendering;

/// <summary>A texture to draw into.</summary>
internal sealed class Target(Rl.RenderTexture2D surface) : IDisposable
{
    public uint Framebuffer => surface.Id;

    public Rl.Texture2D Colour => surface.Texture;

    public uint Depth => surface.Depth.Id;

    public Vector2 Size => new(surface.Texture.Width, surface.Texture.Height);

    /// <summary>Keeps the target if it has this size, and replaces it otherwise.</summary>
    public static Target Fit(ref Target? target, Vector2 size)
    {
        // A null target has a null Size, which differs from any size, so the first call creates
        // the target by the same path as a resize.
        if (target?.Size != size)
        {
            target?.Dispose();
            target = new Target(Raylib.LoadRenderTexture((int)size.X, (int)size.Y));
            Raylib.SetTextureFilter(target.Colour, Rl.TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Colour, Rl.TextureWrap.Clamp);
        }

        return target;
    }

    public static Target DepthOnly(int resolution)
    {
        // This texture has no id. It only carries the resolution, so that Size also works without
        // a colour image.
        var size = new Rl.Texture2D { Width = resolution, Height = resolution, Mipmaps = 1 };
        var depth = size with { Id = Rlgl.LoadTextureDepth(resolution, resolution, false) };
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer, depth.Id, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Texture2D, 0);
        return Rlgl.FramebufferComplete(framebuffer)
            ? new Target(new Rl.RenderTexture2D { Id = framebuffer, Texture = size, Depth = depth })
            : throw new NotSupportedException("The graphics driver cannot render to a depth texture.");
    }

    public void Dispose() => Raylib.UnloadRenderTexture(surface);
}
