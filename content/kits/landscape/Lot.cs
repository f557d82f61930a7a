namespace CinderMill.Kits.Landscape;

public enum LotKind
{
    Production,
    Warehouse,
    TreeRoom,
    Canteen,
    RepairRoom,
}

/// <summary>The ground that one room stands on. Rooms are never turned, so their axes are the world's.</summary>
/// <param name="Factory">1 to 3.</param>
/// <param name="Centre">The world's (x, z).</param>
/// <param name="Size">Along x and z, from the middle of one wall to the middle of the other.</param>
public sealed record Lot(int RoomId, int Factory, LotKind Kind, Vector2 Centre, Vector2 Size)
{
    private const float DoorFromCorner = 1.2f;
    private const float StepInside = 0.8f;

    /// <summary>Where the room's node goes.</summary>
    public Vector3 Position => Centre.AtHeight(SitePlan.FloorHeight);

    /// <summary>The way out to the lanes: always in the front wall, at its +x end.</summary>
    public Doorway Door => new(WallSide.Front, Size.X / 2 - DoorFromCorner);

    /// <summary>Where the claw car reaches in. Only the first room of a factory has one.</summary>
    public Doorway? LogDoor { get; init; }

    public Doorway[] Doors => LogDoor is { } logs ? [Door, logs] : [Door];

    /// <summary>Just inside the door, in the room's own space. Routes begin and end here; keep it clear.</summary>
    public Vector3 Threshold => new(Door.Offset, 0, Size.Y / 2 - StepInside);

    public Model Overgrown => BuildingSite.Overgrown(Size, Country.Grass, Country.Trees, RoomId);

    private Region Country => Region.All[Factory - 1];

    public RoomShell Shell(RoomTheme theme) => new(Size, theme) { Doors = Doors };
}
