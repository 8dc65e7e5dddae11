using System.Text.RegularExpressions;

namespace Zoravel.Game.Online.Cloud;

internal static partial class EmailAddress
{
    public const int Longest = 254;

    /// <summary>The address in the one spelling that names an account, or null if the text is none.</summary>
    public static string? Parse(string text) =>
        text.Trim().ToLowerInvariant() is { Length: <= Longest } address && Shape.IsMatch(address) ? address : null;

    [GeneratedRegex(@"^[\w%+'-]+(\.[\w%+'-]+)*@([\w-]+\.)+[\w-]{2,}$")]
    private static partial Regex Shape { get; }
}
