namespace Tumbelin.Engine.Scene;

/// <summary>Chance in the current world, from the host's seed.</summary>
public static class Dice
{
    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
