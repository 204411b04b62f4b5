namespace Tumbelin.Game.PlayerData;

/// <summary>Listeners by id. Nobody is registered twice: a second registration moves a listener to the end.</summary>
sealed class Listeners<T> where T : Delegate
{
    readonly Dictionary<int, T?> byId = [];

    public T? this[int id] => byId.GetValueOrDefault(id);

    /// <summary>A copy, so that listeners may come and go while it is walked.</summary>
    public int[] Ids => [.. byId.Keys];

    public void Add(int id, T? listener) => byId[id] = (T?)Delegate.Combine(Delegate.Remove(this[id], listener), listener);

    public void Remove(int id, T? listener)
    {
        if (byId.TryGetValue(id, out var entry))
            byId[id] = (T?)Delegate.Remove(entry, listener);
    }
}
