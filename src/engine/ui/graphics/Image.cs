namespace CinderMill.Engine.Ui;

public enum FillKind
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite, sliced if it has a border; without one, a rectangle of plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the box instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    public FillKind Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void UseNativeSize() => Box.Size = Sprite?.Size ?? Box.Size;
}
