namespace CinderMill.Engine.Physics;

/// <summary>
/// A box in its node's space that rays hit and that stops, or notices, a <see cref="CharacterMover"/>.
/// </summary>
public sealed class BoxCollider : Component
{
    private static readonly PerRun<ActiveList<BoxCollider>> Running = new(() => new());

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A zone that can be walked into, rather than a wall.</summary>
    public bool IsTrigger { get; set; }

    internal static ActiveList<BoxCollider> All => Running.Value;

    /// <summary>The point of the box that is nearest to a world point.</summary>
    public Vector3 NearestPoint(Vector3 point) =>
        Node.PointToWorld(Vector3.Clamp(Node.PointToLocal(point), Centre - Size / 2, Centre + Size / 2));

    /// <summary>How far along the ray it enters the box. A ray that starts inside does not hit it.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.ToWorld, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = Math.Max(near.X, Math.Max(near.Y, near.Z));
        return entry >= 0 && entry <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? entry : null;
    }

    protected override void Activated() => All.Add(this);

    protected override void Deactivated() => All.Remove(this);
}
