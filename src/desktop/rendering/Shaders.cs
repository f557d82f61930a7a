namespace CinderMill.Desktop.Rendering;

/// <summary>The three programs of one quality.</summary>
internal sealed class Shaders(Quality quality) : IDisposable
{
    private readonly Rl.Shader lit = Load("lit", quality, "");
    private readonly Rl.Shader belt = Load("lit", quality, "#define BELT");
    private readonly Rl.Shader plain = Load("plain", quality, "");

    /// <summary>Lights what is drawn from now on.</summary>
    public void SetLight(Camera camera, ShadowMap shadows)
    {
        foreach (var shader in (ReadOnlySpan<Rl.Shader>)[lit, belt, plain])
        {
            Set(shader, "sunMatrix", shadows.SunMatrix);
            Set(shader, "toSun", ShadowMap.ToSun, Rl.ShaderUniformDataType.Vec3);
            Set(shader, "toEye", -camera.Node.Forward, Rl.ShaderUniformDataType.Vec3);
            Set(shader, "shadowTexel", shadows.TexelSize, Rl.ShaderUniformDataType.Float);
            Set(shader, "shadowMapSize", shadows.Target.Size.X, Rl.ShaderUniformDataType.Float);
            Set(shader, "floorY", camera.FloorHeight, Rl.ShaderUniformDataType.Float);
        }

        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(shadows.Target.Depth);
    }

    public void Use(Pass pass, Matrix4x4 viewProjection)
    {
        var shader = pass switch { Pass.Belts => belt, Pass.Blended => plain, _ => lit };
        Set(shader, "viewProjection", viewProjection);
        Rlgl.EnableShader(shader.Id);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(lit);
        Raylib.UnloadShader(belt);
        Raylib.UnloadShader(plain);
    }

    private static void Set(Rl.Shader shader, string name, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(shader, Raylib.GetShaderLocation(shader, name), Matrix4x4.Transpose(value));

    private static void Set<T>(Rl.Shader shader, string name, T value, Rl.ShaderUniformDataType type)
        where T : unmanaged => Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, type);

    private static Rl.Shader Load(string name, Quality quality, string variant)
    {
        var header =
            $"#version 330\n#define {(quality == Quality.Fast ? "CHEAP" : "FINE")}\n{variant}\n{Source("light")}";
        return Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
