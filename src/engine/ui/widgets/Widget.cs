namespace CinderMill.Engine.Ui;

/// <summary>A control that can be pressed. It needs a graphic that catches the pointer, on its node or below.</summary>
public abstract class Widget : UiComponent, IPressHandler, IDrawEffect
{
    private const float SquashSeconds = 0.1f;
    private const float DisabledOpacity = 0.55f;

    private double changedAt = double.MinValue;

    /// <summary>False ignores the pointer, though it still does not pass through.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much smaller it is drawn while pressed.</summary>
    public float Squash { get; set; } = 0.06f;

    public bool FadesWhenDisabled { get; set; } = true;

    /// <summary>A widget that lies over this one and takes its presses. This one squashes in its stead.</summary>
    public Widget? Cover { get; set; }

    public bool IsHeld { get; private set; }

    Matrix3x2 IDrawEffect.Warp
    {
        get
        {
            var touched = Cover ?? this;
            var progress = (float)Math.Min(1, (Time.RealElapsed - touched.changedAt) / SquashSeconds);
            return Matrix3x2.CreateScale(1 - Squash * (touched.IsHeld ? progress : 1 - progress));
        }
    }

    float IDrawEffect.Opacity => Interactable || !FadesWhenDisabled ? 1 : DisabledOpacity;

    void IPressHandler.Pressed()
    {
        if (Interactable)
        {
            (IsHeld, changedAt) = (true, Time.RealElapsed);
            OnPress();
        }
    }

    void IPressHandler.Released(bool isClick)
    {
        if (IsHeld)
        {
            (IsHeld, changedAt) = (false, Time.RealElapsed);
            OnRelease(isClick && Interactable);
        }
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnRelease(bool isClick)
    {
    }

    protected override void Deactivated() => ((IPressHandler)this).Released(isClick: false);
}
