namespace CinderMill.Game.Foundation;

/// <summary>A component of which a scene holds one. It is never created on demand.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static readonly PerRun<T?> Current = new();

    /// <summary>Null only in a run without the start scene.</summary>
    public static T Instance => (Current.Value.Exists() ? Current.Value : Current.Value = Scene.FindFirst<T>())!;

    protected override void Created() => Current.Value = (T)this;
}
