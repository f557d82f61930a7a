namespace CinderMill.Engine.Scenes;

// The world is left-handed: x right, y up, z forward. Angles are degrees.
public sealed partial class Node
{
    private Matrix4x4 toWorld;
    private bool isStale = true;
    private int version;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Exact unless an ancestor is both turned and stretched unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPlacement();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the world placement does, so that a reader can tell what stands still.</summary>
    public int PlacementVersion
    {
        get
        {
            RefreshPlacement();
            return version;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A node scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns +z towards a world point. Nothing happens when the node stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns +z part of the way to a world direction, if that has any length.</summary>
    public void TurnTowards(Vector3 direction, float maxDegrees)
    {
        if (direction.LengthSquared() > 1e-10f)
        {
            Rotation = Rotations.TurnTowards(Rotation, Rotations.Facing(direction), maxDegrees);
        }
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0)
        {
            LocalScale = scale / outer;
        }
    }

    private void RefreshPlacement()
    {
        if (!isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        isStale = false;
        version++;
    }

    // Everything below a stale node is stale already, so the walk can stop there.
    private void MarkMoved()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
