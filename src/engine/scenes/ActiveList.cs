namespace CinderMill.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: removed items are skipped, and items added meanwhile wait for
/// the next walk. Walks must not nest.
/// </summary>
public sealed class ActiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
        {
            slots[slot] = null;
        }
    }

    /// <summary>Closes the gaps once they are worth closing. Whoever owns the list calls it between walks.</summary>
    public void Tidy()
    {
        if (slots.Count <= Count * 3 / 2 + 16)
        {
            return;
        }

        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
        {
            slotOf[slots[i]!] = i;
        }
    }

    public Enumerator GetEnumerator()
    {
        Tidy();
        return new Enumerator(slots);
    }

    public struct Enumerator(List<T?> slots)
    {
        private readonly int end = slots.Count;
        private int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (slots[index] is not null)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
