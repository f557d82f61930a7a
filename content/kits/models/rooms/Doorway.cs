namespace CinderMill.Kits.Models;

/// <summary>A room's walls, named as they appear on screen.</summary>
public enum WallSide
{
    /// <summary>At -z: tall, upper right.</summary>
    Back,

    /// <summary>At +x: tall, upper left.</summary>
    Left,

    /// <summary>At +z: low, lower left.</summary>
    Front,

    /// <summary>At -x: low, lower right.</summary>
    Right,
}

/// <summary>A gap in a wall.</summary>
/// <param name="Offset">The room's x or z at the middle of the gap.</param>
public readonly record struct Doorway(WallSide Wall, float Offset, float Width = 2);

/// <summary>A window in one of the tall walls.</summary>
/// <param name="Offset">The room's x or z at its middle.</param>
public readonly record struct WallWindow(WallSide Wall, float Offset);
