namespace Tumbelin.Engine.Scene;

/// <summary>
/// A list held in its owner's own fields: one object fewer to reach than a <see cref="List{T}"/>, which counts for the
/// children and components that every frame walks through.
/// </summary>
struct SlimList<T>() where T : class
{
    T[] items = [];

    public int Count { get; private set; }

    public readonly ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    public void Add(T item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, Math.Max(4, 2 * Count));

        items[Count++] = item;
    }

    public void Insert(int index, T item)
    {
        Add(item);
        Array.Copy(items, index, items, index + 1, Count - 1 - index);
        items[index] = item;
    }

    public void RemoveAt(int index)
    {
        Count--;
        Array.Copy(items, index + 1, items, index, Count - index);
        items[Count] = null!;
    }

    public readonly int LastIndexOf(T item) => Array.LastIndexOf(items, item, Count - 1, Count);
}
