/*
 * Connects the tester's panel to the game's money, missions, videos and save. CheatView reports
 * presses through the callbacks given to it, and this class acts on them and writes the results
 * back to the view. The mission number is only a choice on screen until MissionOkayButton stores
 * it; that and the wipe both end by quitting the game.
 */
using Zoravel.Game.Progression.Missions;

namespace Zoravel.Game.Services.Cheats;

/// <summary>The tester's panel: money, a jump in the chain of missions, videos, and a wipe. It does not count as an open panel.</summary>
public sealed class CheatUIHandler
{
    private readonly GameManager game;
    private readonly CheatView view;
    private int missionNumber;

    public CheatUIHandler(GameManager game)
    {
        this.game = game;
        // The ad handler must exist by now, since the view binds its buttons to that instance's
        // methods.
        view = new CheatView(
            OnChangeInput, ChangeMoney, StepMission, MissionOkayButton, ClearDataButton, game.MobileAdHandler, OnExitAnimation);
        game.Layers.Panels.Add(view.Hidden());
    }

    private MoneyValue? Amount => TypedAmount.Read(view.Input, game.CurrencyConverter);

    public void OnEnterAnimation()
    {
        // Starts from the saved mission, so steps that were not confirmed last time are forgotten.
        // The typed amount stays, and its preview is worked out afresh.
        ShowMission(game.ObjectiveManager.Saved.CurrentMission.Value);
        OnChangeInput();
        view.ActiveAdNetworks = game.MobileAdHandler.AdNetworkSequence;
        view.BringToFront();
        view.Visible = true;
    }

    private void OnExitAnimation()
    {
        view.Visible = false;
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void OnChangeInput() => view.Preview = Amount is { } amount ? game.CurrencyConverter.MegaShortForm(amount) : null;

    private void ChangeMoney(bool addition, bool forLevel)
    {
        // Text that is no amount changes nothing and only plays the sound.
        if (Amount is { } amount)
            game.CurrencyHandler.UpdateCurrency(amount, addition, forLevel, forLeaderboard: false);
        else
            game.AudioHandler.PlaySfx(AudioClipType.NoMoney);
    }

    private void StepMission(int step) => ShowMission(missionNumber + step);

    /// <summary>
    /// MissionCount itself is allowed, so the numbers run from 0 to MissionCount inclusive, as in
    /// the loop of MissionOkayButton.
    /// </summary>
    private void ShowMission(int number) => view.MissionNumber = missionNumber = Math.Clamp(number, 0, game.ObjectiveManager.MissionCount);

    /// <summary>The next start finds every earlier mission done and rewarded, and the rest untouched.</summary>
    private void MissionOkayButton()
    {
        var missions = game.ObjectiveManager;
        for (var mission = 0; mission <= missions.MissionCount; mission++)
        {
            // With 3 chosen, missions 0 to 2 are marked done and rewarded, while 3 and later are
            // cleared, even if they had been finished.
            missions.Saved.RewardGiven(mission).Value = mission < missionNumber;
            for (var objective = 1; objective <= Mission.ObjectiveCount; objective++)
                missions.Saved.ObjectiveDone(mission, objective).Value = mission < missionNumber;
        }
        missions.Saved.CurrentMission.Value = missionNumber;
        // The upper bound of Next is exclusive, so the + 1 lets the last objective be drawn too;
        // objectives count from 1.
        missions.Saved.RandomMissionAdButton.Value = game.Random.Next(1, Mission.ObjectiveCount + 1);
        missions.UpdateSkipButtonIndex();
        game.Platform.Application.Quit();
    }

    private void ClearDataButton()
    {
        // Sealed, or quitting would write it all back.
        game.Store.Seal();
        game.Platform.Save.Erase();
        game.Platform.Application.Quit();
    }
}
