namespace Zoravel.Game.Progression.Events;

/// <summary>A money band: a row of event-bands.json or raid-bands.json. Saves name a band by its row, so rows never move.</summary>
public sealed record EventStringRange(MoneyValue Lower, MoneyValue Upper)
{
    public bool Holds(MoneyValue balance) => Lower < balance && balance < Upper;

    internal static IReadOnlyList<EventStringRange> Load(DataFolder folder, string file) =>
        folder.Table<EventStringRange>(file).Require(band => band.Lower < band.Upper, _ => "lower must be less than upper");
}
