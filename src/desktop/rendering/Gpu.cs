using System.Runtime.InteropServices;

namespace CinderMill.Desktop.Rendering;

/// <summary>The few switches of the graphics state that the renderer uses, and its count of draw calls.</summary>
internal static class Gpu
{
    private const int CullFront = 0;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColourAndDepth = 0x4100;

    public static int DrawCalls { get; set; }

    /// <summary>Null is the window.</summary>
    public static void DrawTo(Target? target, Vector2 size)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target?.Framebuffer ?? 0);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public static void Clear(Color color)
    {
        var premultiplied = Color.From(new Vector4(color.ToVector().AsVector3() * color.A, color.A)).Pack();
        Rlgl.ClearColor(
            (byte)premultiplied, (byte)(premultiplied >> 8), (byte)(premultiplied >> 16), (byte)(premultiplied >> 24));
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
    }

    public static void Opaque()
    {
        // In a left-handed world the faces that OpenGL takes for the front are the hidden ones.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    public static void Blended()
    {
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
    }

    /// <summary>Sets up raylib's own batch for textured quads, seen from either side.</summary>
    public static void Quads(Matrix4x4 transform, bool depthTest)
    {
        Blended();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(transform));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        if (!depthTest)
        {
            Rlgl.DisableDepthTest();
        }
    }

    public static void Copy(Target from, Target to)
    {
        var (width, height) = ((int)from.Size.X, (int)from.Size.Y);
        Rlgl.BindFramebuffer(ReadFramebuffer, from.Framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, to.Framebuffer);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColourAndDepth);
    }

    // Raylib-cs 7.0.2 declares this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
