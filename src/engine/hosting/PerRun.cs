using System.Runtime.CompilerServices;

namespace CinderMill.Engine.Hosting;

/// <summary>
/// What would be a static variable, kept in the current <see cref="Runtime"/> instead. Declare it
/// <c>static readonly</c>. A disposable value is disposed when the run ends.
/// </summary>
/// <param name="create">Makes each run's first value; without it that is the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private readonly int index = RunSlots.Next();

    public ref T Value
    {
        get
        {
            var runtime = Runtime.Current;
            return ref Unsafe.As<Box>(runtime.Slot(index) ?? Fill(runtime)).Value;
        }
    }

    private Box Fill(Runtime runtime)
    {
        var box = new Box { Value = create is null ? default! : create() };
        runtime.Slot(index) = box;
        return box;
    }

    private sealed class Box : IRunSlot
    {
        public T Value = default!;

        public void Release() => (Value as IDisposable)?.Dispose();
    }
}

internal interface IRunSlot
{
    void Release();
}

internal static class RunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
