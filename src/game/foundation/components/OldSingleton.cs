namespace CinderMill.Game.Foundation;

/// <summary>One plain object for the run.</summary>
public abstract class OldSingleton<T>
    where T : new()
{
    private static readonly PerRun<T> Current = new(() => new T());

    public static T GetSingleton() => Current.Value;
}
