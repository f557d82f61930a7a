namespace CinderMill.Engine.Ui;

/// <summary>A component that works with its node's <see cref="Ui.Box"/>.</summary>
public abstract class UiComponent : Component
{
    public Box Box => field ??= Require<Box>();
}
