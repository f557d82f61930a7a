using System.Diagnostics.CodeAnalysis;

namespace CinderMill.Engine.Scenes;

/// <summary>What nodes and components share: they can be destroyed while others still refer to them.</summary>
public abstract class SceneObject
{
    /// <summary>True from the end of the step in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of this step. Until then it works as before.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
