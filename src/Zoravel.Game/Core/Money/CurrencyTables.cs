namespace Zoravel.Game.Core.Money;

/// <param name="CurrencyId">The letters of the suffix notation that this row stands for.</param>
/// <param name="CurrencyValue">The digits that each of them appends.</param>
public sealed record CurrencyStandardData(string CurrencyId, string CurrencyValue);

/// <param name="CurrencyNonStandardId">The suffix shown for 1000 to the power of the row's index.</param>
public sealed record CurrencyConversionData(string CurrencyNonStandardId);

internal static class CurrencyTables
{
    public static CurrencyConverter Load(DataFolder folder)
    {
        var notation = folder.Table<CurrencyStandardData>("money-notation.json")
            .Require(row => row.CurrencyValue.All(char.IsAsciiDigit), row => $"currencyValue \"{row.CurrencyValue}\" is not digits");
        var suffixes = folder.Table<CurrencyConversionData>("money-suffixes.json")
            .RequireCount(CurrencyConverter.FirstGeneratedPower)
            .Require(
                (row, index) => index == 0 || row.CurrencyNonStandardId is [< '0' or > '9', ..],
                _ => "a suffix must begin with a letter");
        return new CurrencyConverter(notation, suffixes);
    }
}
