namespace CinderMill.Game.Foundation;

/// <summary>
/// A service: the one in the scene if there is exactly one, else one made on first use for the whole run.
/// </summary>
public abstract class Singleton<T> : BehaviourBase
    where T : Singleton<T>, new()
{
    private static readonly PerRun<T?> Current = new();

    public static T Instance => Current.Value is { IsDestroyed: false } instance ? instance : FindOrCreate();

    public override void DestroySelf()
    {
        if (Current.Value == this)
        {
            Current.Value = null;
        }
    }

    private static T FindOrCreate()
    {
        var name = typeof(T).Name;
        var found = Scene.FindAll<T>();
        if (found is [var only])
        {
            only.Node.Name = name;
            return Current.Value = only;
        }

        if (found.Count > 1)
        {
            Log.Error($"Class {name} exists multiple times in violation of singleton pattern. Destroying all copies");
            found.ForEach(copy => copy.Node.Destroy());
        }

        var created = Current.Value = new T();
        Scene.Spawn(name).Add(created);
        created.Init();
        created.Node.KeepAcrossScenes();
        return created;
    }
}
