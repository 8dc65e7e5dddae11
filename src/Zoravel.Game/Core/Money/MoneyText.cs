using System.Globalization;

namespace Zoravel.Game.Core.Money;

/// <summary>Money as it is stored and sent: plain decimal digits.</summary>
public static class MoneyText
{
    /// <summary>Far beyond what play can earn; a longer number would only make every frame crawl.</summary>
    public const int MostDigits = 2000;

    public static bool TryParse(string text, out MoneyValue amount)
    {
        amount = 0;
        return text.Length <= MostDigits
            && MoneyValue.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);
    }
}
