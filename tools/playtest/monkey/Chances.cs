/*
 * Random draws added to Random as extension members, so that a caller's choices all come from the
 * generator it holds and one seed repeats them.
 */
namespace Tumbelin.Playtest;

/// <summary>The monkey's dice, which are apart from the game's.</summary>
static class Chances
{
    extension(Random chance)
    {
        public bool Happens(double probability) => chance.NextDouble() < probability;

        public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

        public Vector2 Within(Rect area) => area.At(new(chance.NextSingle(), chance.NextSingle()));

        public T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

        public T Weighted<T>(IReadOnlyList<(int Weight, T Choice)> choices)
        {
            // With weights 1 and 6 the roll is 0 to 6: 0 takes the first entry, 1 to 6 the second.
            // An entry of weight 0 cannot be taken.
            int roll = chance.Next(choices.Sum(entry => entry.Weight));
            return choices.First(entry => (roll -= entry.Weight) < 0).Choice;
        }
    }
}
