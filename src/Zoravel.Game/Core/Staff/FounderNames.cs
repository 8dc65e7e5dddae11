namespace Zoravel.Game.Core.Staff;

/// <summary>The founder has a name for each gender, stored as one text: "male/female".</summary>
public static class FounderNames
{
    public const char Separator = '/';

    /// <summary>A text without the separator serves for both.</summary>
    public static string NameOf(string pair, int gender)
    {
        var names = pair.Split(Separator, 2);
        return gender == 0 ? names[0] : names[^1];
    }

    public static string Renamed(string pair, int gender, string name) =>
        gender == 0 ? name + Separator + NameOf(pair, 1) : NameOf(pair, 0) + Separator + name;
}
