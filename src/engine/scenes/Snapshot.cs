namespace CinderMill.Engine.Scenes;

/// <summary>A borrowed scratch list, for walks that callbacks can re-enter.</summary>
internal readonly struct Snapshot<T>(List<T> items) : IDisposable
{
    private static readonly PerRun<Stack<List<T>>> Spare = new(() => []);

    public List<T> Items => items;

    public static Snapshot<T> Take() => new(Spare.Value.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Value.Push(items);
    }
}
