using SkiaSharp;
using Zoravel.Testing;
using Zoravel.Testing.Players;

namespace Zoravel.Tools.Killing;

/// <summary>
/// Buys level after level of one operation, without a window. So it knows where to click in the real game, and what a
/// save must hold after any number of those purchases.
/// </summary>
internal sealed class Shopper
{
    private const string Level = "SkelmarSavedOperationDataLevel0";
    private const string Balance = "gamescore";
    private const string Spent = "SkelmarExpenseCurrency";
    private const string Earned = "SkelmarLevelCurrency";
    private const string Buy = "row0/buy";

    /// <summary>The price doubles with each level.</summary>
    private static readonly MoneyValue Fortune = MoneyValue.Pow(2, 4000);

    private readonly GameDriver driver = new Device(Start).Play();

    public Shopper()
    {
        foreach (var control in new[] { "shopButton", "operationsTab" })
        {
            WayToTheShop.Add(Place(control));
            driver.Tap(control).Wait(1);
        }
        BuyButton = Place(Buy);
    }

    /// <summary>It earns 1 a second and nothing a tap, so its earnings count the seconds played. Its savings never fill up.</summary>
    public static Save Start => Saves.AfterTutorial().WithoutLevelRewards().WithOperations(2, level: 1).WithIncome("0", "1")
        .With(Balance, Fortune.ToString()).With("totalcapacity", Fortune.ToString());

    /// <summary>In fractions of the window, like <see cref="BuyButton"/>.</summary>
    public List<SKPoint> WayToTheShop { get; } = [];

    public SKPoint BuyButton { get; }

    public static int Purchases(Save save) => save.Ints[Level] - Start.Ints[Level];

    public static int SecondsPlayed(Save save) => (int)Amount(save, Earned);

    /// <summary>Each purchase is paid for and delivered, once. Saves must be shown in the order in which they were written.</summary>
    public void RequireConsistent(Save save)
    {
        Referee.Require(Purchases(save) >= Purchases(driver.Stored), "Purchases that had been saved are gone.");
        for (var left = Purchases(save) - Purchases(driver.Stored); left > 0; left--)
            driver.Tap(Buy);
        foreach (var key in new[] { Spent, "totalhrs" })
            Referee.Require(Amount(save, key) == Amount(driver.Stored, key), $"{key} does not match {Purchases(save)} purchases.");
        Referee.Require(Amount(save, Balance) == Fortune + Amount(save, Earned) - Amount(save, Spent), "The balance does not add up.");
    }

    private static MoneyValue Amount(Save save, string key) => MoneyValue.Parse(save.Strings.GetValueOrDefault(key, "0"));

    private SKPoint Place(string control)
    {
        var middle = GameDriver.Middle(driver.Find(control));
        return new SKPoint(middle.X / driver.Stage.Width, middle.Y / driver.Stage.Height);
    }
}
