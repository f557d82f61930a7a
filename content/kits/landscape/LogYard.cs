namespace CinderMill.Kits.Landscape;

/// <summary>Where a factory's logs arrive: between its road and its first room. All points are the world's.</summary>
/// <param name="FirstRoom">The room that the claw car feeds.</param>
public sealed record LogYard(Lot FirstRoom)
{
    /// <summary>The waypoint of <see cref="ClawRoute"/> at which the claw hangs over the pile.</summary>
    public const int GrabWaypoint = 2;

    /// <summary>The waypoint of <see cref="ClawRoute"/> at which the claw reaches through the log door.</summary>
    public const int DropWaypoint = 5;

    /// <summary>The truck's heading at home and as it leaves.</summary>
    public const float TruckYaw = -90;

    internal const float DoorOffset = -1.5f;

    /// <summary>The foot of the stock pile. Its logs lie along z, and it may be 1.6 by 1.6.</summary>
    public Vector3 Pile => At(-11.4f, -0.4f);

    public Vector3 TruckHome => At(-9.2f, Campus.RoadOffset);

    /// <summary>Out of sight, under the roof of the covered bridge.</summary>
    public Vector3 TruckAway => At(Campus.BridgeMouth - 2.4f, Campus.RoadOffset);

    /// <summary>Where the logs land, just inside the first room's log door: the place for its input pile.</summary>
    public Vector3 Drop => At(-3.7f, DoorOffset);

    /// <summary>The claw car's round, which starts and ends where it is parked.</summary>
    public Vector3[] ClawRoute =>
    [
        At(-7.2f, 1.4f), At(-8.4f, -0.4f), At(-9.8f, -0.4f), At(-8.4f, -1.3f), At(-7, DoorOffset),
        At(-5.3f, DoorOffset), At(-6.2f, 0.2f), At(-7.2f, 1.4f),
    ];

    private Vector3 At(float x, float z) => FirstRoom.Position + new Vector3(x, 0, z);
}
