namespace CinderMill.Engine.Ui;

/// <summary>Something drawn in its box. A parent is drawn before its children, and siblings in their order.</summary>
public abstract class Graphic : UiComponent, ITintable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Only <see cref="Material.IsGrey"/> counts.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies below.</summary>
    public bool CatchesPointer { get; set; }

    Color ITintable.Tint
    {
        get => Color;
        set => Color = value;
    }
}

/// <summary>Shows what a camera draws into a picture.</summary>
public sealed class CameraPicture : Graphic
{
    public RenderPicture? Picture { get; set; }
}
