/*
 * Keeps one rival type's BotTuning in the key-value store as separate numbers and a flag, and puts
 * the record together afresh at each read.
 */
namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>The stored tuning of one type of rival, which holds for the whole season whatever later documents say.</summary>
public sealed class BotTypeData(KeyValueStore store, EBotType botType)
{
    private readonly Pref<int> progressType = store.Int(botType.Key() + "botPType");
    private readonly Pref<IntRange> beforeClimbSpeed = Range(store, botType.Key() + "bcs");
    private readonly Pref<IntRange> afterClimbSpeed = Range(store, botType.Key() + "acs");
    private readonly Pref<IntRange> activeRange = Range(store, botType.Key() + "ar");
    private readonly Pref<bool> minusSpeed = store.Flag(botType.Key() + "minusSpeed");

    public BotTuning Tuning
    {
        get => new(
            (EBotProgressType)progressType.Value, beforeClimbSpeed.Value, afterClimbSpeed.Value, activeRange.Value, minusSpeed.Value);
        set
        {
            // Stored apart from the rest because it needs a cast to a number; the deconstruction
            // below discards it.
            progressType.Value = (int)value.BotProgressType;
            (_, beforeClimbSpeed.Value, afterClimbSpeed.Value, activeRange.Value, minusSpeed.Value) = value;
        }
    }

    /// <summary>
    /// Presents two stored numbers as one range, reading and writing both together. For Noob's
    /// speed before the climb, the keys are NOOBbcsminp and NOOBbcsmaxp.
    /// </summary>
    private static Pref<IntRange> Range(KeyValueStore store, string prefix)
    {
        var (min, max) = (store.Int(prefix + "minp"), store.Int(prefix + "maxp"));
        return new(prefix, () => new(min.Value, max.Value), range => (min.Value, max.Value) = range);
    }
}
