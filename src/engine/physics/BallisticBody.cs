namespace CinderMill.Engine.Physics;

/// <summary>Lets its node fly and fall in scaled time. It meets nothing on the way.</summary>
public sealed class BallisticBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>How long a single push acts.</summary>
    private const float PushSeconds = 0.02f;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    public void Push(Vector3 force) => Velocity += force * PushSeconds / Mass;

    protected override void Step()
    {
        Velocity -= Vector3.UnitY * Gravity * Time.Delta;
        Node.Position += Velocity * Time.Delta;
    }
}
