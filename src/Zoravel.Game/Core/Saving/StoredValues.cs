namespace Zoravel.Game.Core.Saving;

/// <summary>The game's own kinds of stored value.</summary>
public static class StoredValues
{
    /// <summary>A piece that is no number is skipped.</summary>
    public static int[] SplitNumbers(string text, char separator) =>
        [.. text.Split(separator).Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    extension(KeyValueStore store)
    {
        /// <summary>An amount as decimal digits. Text that is no amount, or a negative one unless allowed, reads as the default.</summary>
        public Pref<MoneyValue> Money(string key, int fallback = 0, bool signed = false) => store.String(key, fallback.ToString()).As(
            text => MoneyText.TryParse(text, out var amount) && (signed || amount >= 0) ? amount : store.Unusable(key, fallback),
            amount => amount.ToString());

        /// <summary>
        /// A calendar time to the second, as six integers. One never written reads as the start of year 1, so a deadline
        /// that was never set has passed. Writing it flushes the store.
        /// </summary>
        public Pref<DateTime> DateTimeSlot(string id)
        {
            var (day, month, year) = (Field("Day", 1), Field("Month", 1), Field("Year", 1));
            var (hour, minute, second) = (Field("Hour", 0), Field("Minute", 0), Field("Second", 0));
            return new Pref<DateTime>(id, Read, Write);

            Pref<int> Field(string name, int fallback) => store.Int($"{id}dateTime.{name}", fallback);

            DateTime Read() => new DateTimeData(day.Value, month.Value, year.Value, hour.Value, minute.Value, second.Value).PellwickDateTime
                ?? store.Unusable(id, DateTime.MinValue);

            void Write(DateTime time)
            {
                (day.Value, month.Value, year.Value, hour.Value, minute.Value, second.Value) = new DateTimeData(time);
                store.Flush();
            }
        }

        /// <summary>Numbers joined by a separator.</summary>
        public Pref<int[]> Numbers(string key, char separator, string fallback = "") => store.String(key, fallback).As(
            text => SplitNumbers(text, separator),
            numbers => string.Join(separator, numbers));
    }
}
