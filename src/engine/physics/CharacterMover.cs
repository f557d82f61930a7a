namespace CinderMill.Engine.Physics;

/// <summary>
/// Told when a character enters or leaves a zone: on the character of the zone, and the other way round.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Node other);

    /// <summary>Not called when the zone merely vanishes.</summary>
    void TriggerLeft(Node other);
}

/// <summary>An upright figure on level ground that slides along walls and sets off trigger zones.</summary>
public sealed class CharacterMover : Component
{
    private readonly List<BoxCollider> inside = [];
    private readonly List<BoxCollider> touching = [];

    public float Radius { get; set; } = 0.2f;

    /// <summary>It meets what reaches to half this height above its feet, so floors do not stop it.</summary>
    public float Height { get; set; } = 1;

    private Vector3 Waist => Vector3.UnitY * Height / 2;

    /// <summary>Walks for one step of scaled time.</summary>
    public void Walk(Vector3 velocity)
    {
        var offset = velocity with { Y = 0 } * Time.Delta;

        // Strides shorter than the radius cannot jump a wall.
        var strides = (int)(offset.Length() / (Radius / 2)) + 1;
        var position = Node.Position;
        for (var i = 0; i < strides; i++)
        {
            position = PushOutOfWalls(position + offset / strides);
        }

        Node.Position = position;
    }

    protected override void LateStep()
    {
        touching.Clear();
        foreach (var zone in BoxCollider.All)
        {
            if (zone.IsTrigger && Gap(zone, Node.Position).Length() < Radius)
            {
                touching.Add(zone);
            }
        }

        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (inside[i] is var zone && !touching.Contains(zone))
            {
                inside.RemoveAt(i);
                Tell(zone, static (listener, other) => listener.TriggerLeft(other));
            }
        }

        foreach (var zone in touching)
        {
            if (!inside.Contains(zone))
            {
                inside.Add(zone);
                Tell(zone, static (listener, other) => listener.TriggerEntered(other));
            }
        }
    }

    private Vector3 Gap(BoxCollider box, Vector3 feet) => feet + Waist - box.NearestPoint(feet + Waist);

    private Vector3 PushOutOfWalls(Vector3 position)
    {
        foreach (var wall in BoxCollider.All)
        {
            if (!wall.IsTrigger && Gap(wall, position) is var gap && gap.Length() < Radius)
            {
                position += (gap with { Y = 0 }).Direction() * (Radius - gap.Length());
            }
        }

        return position;
    }

    private void Tell(BoxCollider zone, Action<ITriggerListener, Node> call)
    {
        if (zone.IsRunning)
        {
            Node.GetAll<ITriggerListener>().ForEach(listener => Callbacks.Run(() => call(listener, zone.Node)));
            zone.Node.GetAll<ITriggerListener>().ForEach(listener => Callbacks.Run(() => call(listener, Node)));
        }
    }
}
