/*
 * Runs the missions panel from opening to payment. Open fills the rows from the current
 * objectives, and UpdateObjectiveUI refreshes them while the panel is open. ShowReward sets the
 * reward field and starts the timed sequence that leads to the box; opening the box leads to the
 * claim, which a video can double. Claiming pays, clears the field and moves to the next mission,
 * so a set field means that a reward is still being handed over.
 */
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Progression.Missions;

/// <summary>The missions panel: the three objectives of the current mission, and then its reward.</summary>
public sealed class MissionsHandler
{
    private const int SkipWorthPercent = 30;

    private readonly GameManager game;
    private readonly ObjectiveDescriber describer;
    private readonly MissionsView view;
    private readonly Panel panel;
    private readonly Panel comingSoon;
    private readonly Routine rewardSequence;
    private readonly VideoOffer skipVideo;
    private readonly VideoOffer doubleVideo;

    /// <summary>The reward being handed over, if one is.</summary>
    private MissionReward? reward;

    /// <summary>The objective for which a video was last asked.</summary>
    private ActiveObjective? skipping;

    public MissionsHandler(GameManager game)
    {
        this.game = game;
        describer = new ObjectiveDescriber(game);
        rewardSequence = game.Scheduler.NewRoutine();
        skipVideo = new VideoOffer(game, OnSkipAdSuccessful);
        doubleVideo = new VideoOffer(game, OnAdSuccessful);
        view = new MissionsView(
            OnClickCloseButton,
            OnClickMissionLocateButton,
            OnClickSkipAdButton,
            new RewardView(OnClickOpenButton, OnClickClaimButton, doubleVideo.Ask));
        panel = new Panel(game, view);
        comingSoon = new Panel(
            game,
            new Notice("Missions/comingSoonTitle", "icons/mission", "Missions/comingSoon", OnClickCloseButton).Named("missionsComingSoon"));
    }

    private ObjectiveManager Manager => game.ObjectiveManager;

    /// <summary>
    /// The wait after a claim, which is cut from three minutes to ten seconds in test mode.
    /// </summary>
    private TimeSpan CoolDown => game.TestMode ? TimeSpan.FromSeconds(10) : TimeSpan.FromMinutes(3);

    public void OnEnterAnimation()
    {
        // Without a current mission there are no objectives to show, so a notice opens instead.
        if (Manager.Mission is not { } mission)
        {
            comingSoon.Open();
            return;
        }
        Open(mission);
        // Comes after opening, because ShowReward turns a call away when only other panels are
        // open.
        Manager.CheckForReward();
    }

    public void UpdateObjectiveUI(ActiveObjective objective)
    {
        // Progress made while the panel is closed needs no drawing, since Open shows every
        // objective afresh.
        if (!panel.IsOpen)
            return;
        ShowProgress(objective);
        if (objective.IsDone)
            Manager.CheckForReward();
    }

    /// <summary>Does nothing while another panel is in the way.</summary>
    public void ShowReward(Mission mission)
    {
        // The first test keeps a reward in progress from being replaced and its sequence from
        // starting over.
        if (reward is not null || (!panel.IsOpen && game.UI.ActivePanelCount > 0))
            return;
        // The sequence keeps its own reference, so what it shows a second later does not depend on
        // the field.
        var earned = reward = new MissionReward(mission);
        // Must precede Congratulate, as it sets the mission's title and shows the close button,
        // both of which Congratulate changes.
        Open(mission);
        view.Congratulate();
        rewardSequence.Start(async clock =>
        {
            await clock.Seconds(1);
            view.ShowReward(earned);
            await clock.Seconds(RewardBox.MoveSeconds);
            view.Reward.OfferOpening();
        });
    }

    private void Open(Mission mission)
    {
        skipVideo.Withdraw();
        // Worked out once at opening: a balance of 1000 shows 300 on each row, even if the balance
        // then grows.
        var worth = describer.Money(game.CurrencyHandler.Currency * SkipWorthPercent / 100);
        view.ShowMission(mission.Number);
        foreach (var objective in Manager.Objectives)
        {
            view.Row(objective.Number).Describe(describer.Text(objective), describer.Picture(objective.Rule), worth);
            ShowProgress(objective);
        }
        panel.Open();
    }

    private void ShowProgress(ActiveObjective objective)
    {
        // Only the objective whose number is saved as the draw is marked as skippable.
        view.Row(objective.Number).Show(objective, skippable: Manager.Saved.RandomMissionAdButton.Value == objective.Number);
        view.ShowCompleted(Manager.Objectives.Count(each => each.IsDone));
    }

    private void OnClickSkipAdButton(int number)
    {
        // Kept before asking, because the callback for a watched video is not told which objective
        // it was for.
        skipping = Manager.Objectives[number - 1];
        skipVideo.Ask();
    }

    private void OnSkipAdSuccessful()
    {
        Manager.ObjectComplete(skipping!, throughVideo: true);
        Manager.CheckForReward();
    }

    private void OnClickMissionLocateButton(int number)
    {
        // The panel closes before the destination opens, so that the count of panels below
        // reflects only what Locate opened.
        OnExitAnimation();
        Locate(Manager.Objectives[number - 1].Rule);
        // Locate may open nothing, as when no video is on offer, and then the main menu comes
        // back.
        if (game.UI.ActivePanelCount == 0)
            game.UI.MainMenuHandler.OnEnterAnimation();
    }

    /// <summary>Opens the place where an objective is done. For a video that is the first place with one on offer, if any.</summary>
    private void Locate(Objective rule)
    {
        var ui = game.UI;
        // The order of the cases ranks the places for a video: the ad panel unless it is cooling
        // down, then a full passive income storage, then the customize panel.
        switch (rule.Type)
        {
            case EObjectiveType.MenuItem:
                ui.ThreeTabHandler.OnEnterAnimation(ShopTabId.Products, rule.Item);
                break;
            case EObjectiveType.Character:
                ui.ThreeTabHandler.OnEnterAnimation(ShopTabId.Staff, rule.Item);
                break;
            case EObjectiveType.Operation:
                ui.ThreeTabHandler.OnEnterAnimation(ShopTabId.Operations, rule.Item);
                break;
            case EObjectiveType.Feedback:
                ui.SettingsHandler.OnEnterAnimation();
                ui.SettingsHandler.MissionSelectionObject.Visible = true;
                break;
            case EObjectiveType.WatchAdReward when !ui.MainMenuHandler.WatchAdCoolDownActive:
                ui.WatchAdHandler.OnEnterAnimation();
                break;
            // The condition below belongs to the video case alone; a passive income objective
            // leads here however full the storage is.
            case EObjectiveType.PassiveIncome:
            case EObjectiveType.WatchAdReward when ui.MainMenuHandler.StorageBadge.IsPassiveIncomeFull:
                ui.PassiveIncomeHandler.OnEnterAnimation();
                break;
            case EObjectiveType.WatchAdReward when ui.CustomizePanelHandler.IsCustomizeAdActive:
                ui.CustomizePanelHandler.OnEnterAnimation();
                break;
        }
    }

    private void OnClickOpenButton() => rewardSequence.Start(async clock =>
    {
        view.Reward.OpenBox();
        game.AudioHandler.PlaySfx(AudioClipType.MissionOpen);
        await clock.Seconds(1);
        view.Reward.OfferClaim();
    });

    private void OnAdSuccessful()
    {
        // The copy doubles both parts: 20 percent becomes 40, or 10 percent with 10 seconds
        // becomes 20 with 20.
        reward = reward! with { Doubled = true };
        view.Reward.ShowDoubled(reward);
    }

    /// <summary>Paying and moving on happen in one frame, so a crash keeps both or neither.</summary>
    private void OnClickClaimButton()
    {
        // The field is cleared by a claim, so a second press pays nothing.
        if (reward is null)
            return;
        if (reward.DoubleMoneySeconds > 0)
            game.UI.MainMenuHandler.DoubleMoney.Bank(reward.DoubleMoneySeconds);
        var wallet = game.CurrencyHandler;
        // The share is taken from the balance at the moment of the claim: 20 percent of 1000 adds
        // 200.
        wallet.UpdateCurrency(reward.Money(wallet.Currency), addition: true, forLevel: false, forLeaderboard: true);
        game.AnalyticsHandler.SendEvent(reward.AnalyticsEvent);
        reward = null;
        Manager.UpdateMission();
        Manager.Saved.MissionCoolDownTime.Value = game.Now + CoolDown;
        OnClickCloseButton();
    }

    private void OnClickCloseButton()
    {
        OnExitAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void OnExitAnimation()
    {
        // An exit ends the doubling offer and closes both panels, since either may be the one on
        // show.
        doubleVideo.Withdraw();
        panel.Close();
        comingSoon.Close();
    }
}
