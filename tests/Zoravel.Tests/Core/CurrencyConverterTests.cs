/*
 * Checks how typed amounts are parsed and shown again with the fitting suffix, and that malformed
 * text is turned down without an exception.
 */
namespace Zoravel.Tests.Core;

public class CurrencyConverterTests
{
    /// <summary>
    /// Stacked suffixes multiply: 25MB is 25 times 10^15, shown as AA, and ten Bs make 10^90, shown
    /// as AZ. Decimals are cut, not rounded, so 1999 gives 1.99K.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1050", "1K")]
    [InlineData("1500", "1.50K")]
    [InlineData("1999", "1.99K")]
    [InlineData("999999", "999.99K")]
    [InlineData("2.5B", "2.50B")]
    [InlineData("2.5", "2")]
    [InlineData("999999999999999", "999.99T")]
    [InlineData("25MB", "25AA")]
    [InlineData("1BBBBBBBBBB", "1AZ")]
    [InlineData("12.345KBBBBBBBBBB", "12.34BA")]
    public void A_built_in_amount_is_shown_cut_to_two_decimals(string amount, string shown) =>
        Assert.Equal(shown, Repository.Data.CurrencyConverter.ConvertToBigThenToShortForm(amount));

    [Theory]
    [InlineData("")]
    [InlineData("12Q")]
    [InlineData("1 000")]
    public void Text_that_is_no_amount_is_refused(string text) => Assert.False(Repository.Data.CurrencyConverter.TryParse(text, out _));
}
