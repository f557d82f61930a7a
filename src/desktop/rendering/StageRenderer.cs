namespace CinderMill.Desktop.Rendering;

/// <summary>Draws the cameras whose pictures the interface shows. A stage is small, so nothing of it is kept.</summary>
internal sealed class StageRenderer : IDisposable
{
    private const int ShadowResolution = 1024;
    private const float WidestShadows = 14;
    private const int MostSupersampledFast = 200_000;

    private readonly Movers movers = new();
    private readonly ShadowMap shadows = new(ShadowResolution);
    private readonly Dictionary<string, Target?> targets = [];

    public Target? PictureOf(RenderPicture? picture) =>
        picture is null ? null : targets.GetValueOrDefault(picture.Name);

    public void Draw(CameraPicture shown, Shaders shaders, Quality quality)
    {
        if (shown.Picture is not { Name: var name })
        {
            return;
        }

        var target = targets.GetValueOrDefault(name);
        if (Camera.All.LastOrDefault(camera => camera.Target?.Name == name) is not { } camera)
        {
            target?.Dispose();
            targets.Remove(name);
            return;
        }

        var size = Vector2.Max(Vector2.Round(shown.Box.Size * Canvas.All[0].PixelsPerUnit), Vector2.One);
        size *= quality == Quality.Best || size.X * size.Y <= MostSupersampledFast ? 2 : 1;
        targets[name] = Target.Fit(ref target, size);

        var view = Frustum.Of(camera);
        var cast = Gather(camera, view);
        movers.Merge(camera, view);
        shadows.FitAround(cast.Centre, Math.Min(cast.Size.Length() / 2 + 1, WidestShadows));
        shadows.Begin(shaders);
        movers.Batch.Draw(Pass.Casters);

        Gpu.DrawTo(target, size);
        Gpu.Clear(camera.Background);
        shaders.SetLight(camera, shadows);
        movers.Draw(shaders, view);
    }

    public void Dispose()
    {
        movers.Dispose();
        shadows.Dispose();
        foreach (var target in targets.Values)
        {
            target?.Dispose();
        }
    }

    /// <summary>Collects the meshes in view, and gives the bounds of those that cast a shadow.</summary>
    private Bounds Gather(Camera camera, Frustum view)
    {
        Bounds? cast = null;
        foreach (var mesh in MeshView.Shown)
        {
            if (mesh.Mesh is null || (camera.LayerMask & 1 << mesh.Node.Layer) == 0
                || mesh.Mesh.Bounds.Transformed(mesh.Node.ToWorld) is var bounds && !view.Sees(bounds))
            {
                continue;
            }

            movers.Parts.Add(Part.Of(mesh));
            if (movers.Parts[^1].Look.Pass == Pass.Casters)
            {
                cast = new Bounds(
                    Vector3.Min(bounds.Min, (cast ?? bounds).Min), Vector3.Max(bounds.Max, (cast ?? bounds).Max));
            }
        }

        return cast ?? default;
    }
}
