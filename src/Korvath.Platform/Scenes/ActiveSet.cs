namespace Korvath.Platform.Scenes;

internal interface ICompactable
{
    void Compact();
}

/// <summary>
/// Things in the order they were added. It may be changed while it is walked: a removed item is skipped, and an added
/// one waits for the next walk.
/// </summary>
public sealed class ActiveSet<T> : ICompactable
    where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    /// <summary>Changes with every addition and removal.</summary>
    public int Version { get; private set; }

    public void Add(T item)
    {
        if (!places.TryAdd(item, items.Count))
            return;
        items.Add(item);
        Version++;
    }

    public void Remove(T item)
    {
        if (!places.Remove(item, out int place))
            return;
        items[place] = null;
        Version++;
    }

    public void Set(T item, bool present)
    {
        if (present)
            Add(item);
        else
            Remove(item);
    }

    public Enumerator GetEnumerator() => new(items);

    void ICompactable.Compact()
    {
        if (items.Count < places.Count * 2 + 16)
            return;
        items.RemoveAll(item => item == null);
        for (int i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }

    public struct Enumerator(List<T?> items)
    {
        private readonly int end = items.Count;
        private int index = -1;

        public readonly T Current => items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (items[index] != null)
                    return true;
            return false;
        }
    }
}
