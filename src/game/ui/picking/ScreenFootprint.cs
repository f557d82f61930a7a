namespace CinderMill.Game.Ui;

/// <summary>Where a thing of the factory shows on the screen, for taps that must land on it.</summary>
public static class ScreenFootprint
{
    /// <summary>Whether a screen point lies on a shown part of a thing, each part taken as the box around it.</summary>
    public static bool Covers(Node thing, Camera camera, Vector2 point)
    {
        var ray = camera.ScreenRay(point);
        foreach (var part in thing.Tree())
        {
            if (part.ActiveInTree && part.Get<MeshView>() is { Mesh: { } mesh } && IsHit(mesh.Bounds, part, ray))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsHit(Bounds box, Node part, Ray ray)
    {
        if (!Matrix4x4.Invert(part.ToWorld, out var toLocal))
        {
            return false;
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return box.IsHitBy(local);
    }
}
