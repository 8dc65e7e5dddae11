namespace Zoravel.Game.Core;

/// <summary>Draws that always end, whatever the random source gives.</summary>
public static class Chance
{
    extension(Random random)
    {
        public double Between(double min, double max) => double.Lerp(min, max, random.NextDouble());

        public bool Percent(int chance) => random.Next(100) < chance;

        public T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        /// <summary>A position in a list of at least two. The one to avoid may be -1 for none.</summary>
        public int NextOtherThan(int avoided, int count) => avoided < 0 ? random.Next(count) : (avoided + random.Next(1, count)) % count;
    }
}
