/*
 * Picks one item, each equally likely; an empty list throws.
 */
namespace Zoravel.Testing.Players;

internal static class Dice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
