/*
 * Tests a ray against each collider in BoxCollider.All, keeping hits that pass the layer mask and
 * distance limit; Cast takes the head of the sorted list from CastAll.
 */
namespace CinderMill.Engine.Physics;

public readonly record struct RayHit(BoxCollider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}

/// <summary>Ray casts against every running collider, zones included. A mask has bit n set for layer n.</summary>
public static class Rays
{
    public const int AllLayers = ~0;

    /// <summary>Nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, int layerMask = AllLayers, float maxDistance = float.MaxValue)
    {
        var hits = new List<RayHit>();
        foreach (var collider in BoxCollider.All)
        {
            // The shift binds before the &, so layer 3 tests bit value 8. Shift counts wrap at 32,
            // so layer 32 would match as layer 0.
            if ((layerMask & 1 << collider.Node.Layer) != 0 && collider.Intersect(ray) is { } distance
                && distance <= maxDistance)
            {
                hits.Add(new RayHit(collider, distance, ray.At(distance)));
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public static RayHit? Cast(Ray ray, int layerMask = AllLayers, float maxDistance = float.MaxValue) =>
        CastAll(ray, layerMask, maxDistance) is [var nearest, ..] ? nearest : null;
}
