namespace Tumbelin.Engine.Scene;

/// <summary>Chance for looks only. It is apart from <see cref="Dice"/>, so a sparkle never changes how a seed plays.</summary>
public static class Whim
{
    static Random Source => WorldLocal<WhimSource>.Value ??= new(~World.Current.Host.Seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    // A type of its own gives it a slot of its own in the world.
    sealed class WhimSource(int seed) : Random(seed);
}
