using System.Globalization;
using System.Text;

namespace Zoravel.Game.Core.Money;

/// <summary>Reads the suffix notation of built-in amounts ("2.5B", "100KBBBB") and writes amounts as the player sees them.</summary>
public sealed class CurrencyConverter(IReadOnlyList<CurrencyStandardData> notation, IReadOnlyList<CurrencyConversionData> suffixes)
{
    /// <summary>Powers of 1000 from this one on are written as letter pairs.</summary>
    public const int FirstGeneratedPower = 5;

    private const int Letters = 26;

    /// <summary>All digits, in groups of three.</summary>
    public static string Exact(MoneyValue amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Suffix notation to plain digits. A character that belongs to neither is copied.</summary>
    public string ConvertToBigString(string text)
    {
        var digits = new StringBuilder();
        var (decimals, afterPoint) = (0, false);
        foreach (var c in text)
        {
            if (notation.FirstOrDefault(row => row.CurrencyId.Contains(c)) is { } suffix)
            {
                digits.Append(suffix.CurrencyValue);
                continue;
            }
            if (afterPoint)
                decimals++;
            if (c == '.')
                afterPoint = true;
            else
                digits.Append(c);
        }
        return digits.ToString(0, Math.Max(0, digits.Length - decimals));
    }

    /// <summary>A built-in amount in suffix notation.</summary>
    public MoneyValue Parse(string text) =>
        TryParse(text, out var amount) ? amount : throw new FormatException($"\"{text}\" is not an amount of money.");

    public bool TryParse(string text, out MoneyValue amount) => MoneyText.TryParse(ConvertToBigString(text), out amount);

    /// <summary>At most three digits, two decimals that are cut and never rounded, and a suffix: 1999 is "1.99K".</summary>
    public string MegaShortForm(MoneyValue amount)
    {
        if (amount.Sign < 0)
            return "-" + MegaShortForm(-amount);
        var digits = amount.ToString();
        var power = (digits.Length - 1) / 3;
        if (power == 0)
            return digits;
        var whole = digits.Length - 3 * power;
        return digits[whole] == '0'
            ? string.Concat(digits.AsSpan(0, whole), Suffix(power))
            : string.Concat(digits.AsSpan(0, whole), ".", digits.AsSpan(whole, 2), Suffix(power));
    }

    public string ConvertToBigThenToShortForm(string text) => MegaShortForm(Parse(text));

    /// <summary>The short form behind the currency symbol: "$ 1.50K".</summary>
    public string Display(MoneyValue amount) => $"{GameManager.CurrencySymbol} {MegaShortForm(amount)}";

    /// <summary>The base and its boosts: "$ 1.50K + 25%".</summary>
    public string Display(Income income) => Display(income.Base) + income.BoostText;

    private string Suffix(int power)
    {
        if (power < FirstGeneratedPower)
            return suffixes[power].CurrencyNonStandardId;
        var (first, second) = Math.DivRem(power - FirstGeneratedPower, Letters);
        return $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
