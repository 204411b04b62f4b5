namespace Tumbelin.Game.PlayerData;

/// <summary>Maps used as counters, in which a missing key stands for zero.</summary>
static class Counters
{
    /// <summary>Returns the new count.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int by = 1) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + by;
}
