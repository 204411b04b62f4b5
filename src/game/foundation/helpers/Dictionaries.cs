namespace Tumbelin.Game.Foundation;

/// <summary>For maps in which a missing key stands for zero, or for an empty value.</summary>
static class Dictionaries
{
    /// <summary>Returns the new count.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int by = 1) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + by;

    /// <summary>The key's value, which is a new one if it had none.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new();
        return value;
    }
}
