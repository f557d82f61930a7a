using System.Buffers.Binary;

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

    /// <summary>A sprite of one unit a pixel. Null if the bytes are no PNG file.</summary>
    public static Sprite? FromPng(byte[] bytes)
    {
        const int WidthAt = 16;
        const int HeightAt = 20;

        if (bytes is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..] || bytes.Length < HeightAt + sizeof(int))
        {
            return null;
        }

        var size = new Vector2(NumberAt(WidthAt), NumberAt(HeightAt));
        return new Sprite { Format = SpriteFormat.Bitmap, Data = bytes, Size = size };

        int NumberAt(int position) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(position));
    }
}
