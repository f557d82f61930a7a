namespace CinderMill.Engine.Ui;

/// <summary>Fades everything on and below its node.</summary>
public sealed class Fader : Component, ITintable
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer pass through all of it.</summary>
    public bool CatchesPointer { get; set; } = true;

    Color ITintable.Tint
    {
        get => Color.White with { A = Alpha };
        set => Alpha = value.A;
    }
}

/// <summary>Hides what lies below its node and outside its box, from the eye and from the pointer.</summary>
public sealed class Clipper : UiComponent;
