namespace CinderMill.Engine.Ui;

public enum SpriteFormat
{
    /// <summary>Recorded vector drawing in canvas units from the top left, sharp at any size.</summary>
    Drawing,

    /// <summary>An image file, stretched over the sprite's size.</summary>
    Bitmap,
}

/// <summary>A picture for the interface. Only the host looks inside its data.</summary>
public sealed class Sprite : Asset
{
    public SpriteFormat Format { get; init; }

    public byte[] Data { get; init; } = [];

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The edges that keep their thickness when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>How far outlines and shadows reach beyond the size.</summary>
    public float Bleed { get; init; }
}
