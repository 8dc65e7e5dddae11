namespace Zoravel.Game.Online.Leaderboard.Rivals;

public interface IWeighted
{
    /// <summary>A share of 100. What a list's shares leave over is drawn in vain, and rows beyond 100 are never drawn.</summary>
    int Probability { get; }
}

public static class Weighted
{
    private const int Whole = 100;

    /// <summary>Null for a draw in vain.</summary>
    public static T? Draw<T>(this IEnumerable<T> rows, Random random) where T : class, IWeighted => rows.At(random.Next(1, Whole + 1));

    /// <summary>The rows that some draw would pick.</summary>
    public static IEnumerable<T> Drawable<T>(this IEnumerable<T> rows) where T : class, IWeighted =>
        Enumerable.Range(1, Whole).Select(number => rows.At(number)).OfType<T>().Distinct();

    private static T? At<T>(this IEnumerable<T> rows, int number) where T : class, IWeighted =>
        rows.FirstOrDefault(row => (number -= row.Probability) <= 0);
}
