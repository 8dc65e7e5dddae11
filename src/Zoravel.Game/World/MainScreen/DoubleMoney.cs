namespace Zoravel.Game.World.MainScreen;

/// <summary>Banked seconds during which every tap pays twice. What is left of them survives a restart.</summary>
public sealed class DoubleMoney(GameManager game, DoubleMoneyClockView view)
{
    private readonly Routine countdown = game.Scheduler.NewRoutine();

    /// <summary>On the game's clock and not the view's, which stands still while a celebration hides it.</summary>
    private readonly Tween swing = game.Scheduler.AddTween(view.TurnHand);

    /// <summary>Banked seconds wait for the main screen before they start to run.</summary>
    private bool updateX2Timer = true;

    public event Action? Changed;

    public Pref<int> X2ClickTotalSecond { get; } = game.Store.Int("X2ClickTotalSecond", 0, 0, int.MaxValue / 2);

    public bool DoubleMoneyActive => view.Visible;

    public void Bank(int seconds)
    {
        X2ClickTotalSecond.Value += seconds;
        updateX2Timer = true;
    }

    internal void StartIfBanked()
    {
        if (!updateX2Timer || X2ClickTotalSecond.Value <= 0)
            return;
        updateX2Timer = false;
        countdown.Start(async clock =>
        {
            view.Visible = true;
            swing.Run(0, 1, X2ClickTotalSecond.Value);
            Changed?.Invoke();
            for (var left = X2ClickTotalSecond.Value; left > 0; left--)
            {
                view.Remaining.Text = Countdown.Text(TimeSpan.FromSeconds(X2ClickTotalSecond.Value));
                await clock.Seconds(1);
                X2ClickTotalSecond.Value--;
            }
            view.Visible = false;
            Changed?.Invoke();
        });
    }
}
