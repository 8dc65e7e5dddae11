using System.Text.RegularExpressions;

namespace Zoravel.Game.Services.Cheats;

/// <summary>The suffix notation as a person types it. The converter alone would make a number of "1.5X" or "-2".</summary>
internal static partial class TypedAmount
{
    public static MoneyValue? Read(string text, CurrencyConverter converter) =>
        Shape().Match(text.Trim().ToUpperInvariant()) is { Success: true } typed
        && converter.ConvertToBigString(typed.Groups["suffixes"].Value).All(c => c == '0')
        && converter.TryParse(typed.Value, out var amount)
            ? amount
            : null;

    [GeneratedRegex(@"^[0-9]+(\.[0-9]+)?(?<suffixes>[A-Z]*)$")]
    private static partial Regex Shape();
}
