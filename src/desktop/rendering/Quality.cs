namespace CinderMill.Desktop.Rendering;

public enum Quality
{
    /// <summary>Supersampled, lit per pixel, and everything casts a shadow in every frame.</summary>
    Best,

    /// <summary>
    /// For software renderers: lit per vertex, and the shadows and the picture of what stands still are kept. It is
    /// supersampled only while the camera rests.
    /// </summary>
    Fast,
}
