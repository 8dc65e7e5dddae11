namespace Zoravel.Game.Progression.Events;

/// <summary>The short while after an event or a raid in which neither may begin.</summary>
public sealed class QuietSpell(GameManager game)
{
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(25);

    private bool begunThisRun;

    public Pref<DateTime> EventBuffer { get; } = game.Store.DateTimeSlot("eventBufferdatetime");

    public Pref<DateTime> FbiBuffer { get; } = game.Store.DateTimeSlot("fbiBufferdatetime");

    /// <summary>Unlike a raid, an event does not wait for a spell left over from the last run.</summary>
    public bool HoldsEvents => begunThisRun && EventBuffer.Value > game.Now;

    public bool HoldsRaids => FbiBuffer.Value > game.Now;

    public void Begin()
    {
        begunThisRun = true;
        EventBuffer.Value = FbiBuffer.Value = game.Now + Length;
    }
}
