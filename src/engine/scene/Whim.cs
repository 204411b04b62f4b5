namespace Tumbelin.Engine.Scene;

/// <summary>Chance for looks only. It is apart from <see cref="Dice"/>, so a sparkle never changes how a seed plays.</summary>
public static class Whim
{
    static Random Source => WorldLocal<Stream>.Value ??= new Stream(~World.Current.Host.Seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    sealed class Stream(int seed) : Random(seed);
}
