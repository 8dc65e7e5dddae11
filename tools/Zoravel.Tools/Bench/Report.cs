namespace Zoravel.Tools.Bench;

/// <summary>Prints each figure beside its target as soon as it is known.</summary>
/// <param name="floor">Milliseconds for a frame of the comparison floor.</param>
internal sealed class Report(double floor)
{
    public static void Note(string name, string figure) => Console.WriteLine($"{name,-52}{figure}");

    public static void AtMost(string name, double figure, double target, string unit, string format = "0.##") =>
        Row(name, $"{figure.ToString(format)} {unit}", $"{target} {unit}", figure <= target);

    public void AgainstFloor(string name, double milliseconds, double times) =>
        Row(name, $"{milliseconds:0.000} ms = {milliseconds / floor:0.000} ×", $"{times} ×", milliseconds <= times * floor);

    private static void Row(string name, string figure, string target, bool met) =>
        Note(name, $"{figure,-24}at most {target,-12}{(met ? "met" : "MISSED")}");
}
