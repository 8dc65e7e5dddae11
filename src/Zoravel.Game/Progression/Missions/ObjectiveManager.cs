/*
 * Mission progress flows one way here: game code, the two tap trackers and the video handler
 * report values, Report or Open picks the objectives they concern, and Advance either completes an
 * objective or stores its new progress and redraws it. The objectives array is rebuilt from the
 * current mission number whenever that number moves on or a mission is started. UpdateMission
 * steps the chain and re-arms StartMission, which then measures the new mission once through
 * ProcessMission. OnInitialise has to run first, since it loads the saved mission and connects
 * frames, presses and videos.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>
/// Moves the player along the chain of missions, and measures what the rest of the game reports against the current
/// one. A report that no open objective is about changes nothing.
/// </summary>
public sealed class ObjectiveManager
{
    /// <summary>The player level that brings the first mission.</summary>
    public const int FirstLevel = 2;

    private readonly GameManager game;
    private readonly ClickObjective clickObjective;
    private readonly NotClickObjective notClickObjective;
    /// <summary>
    /// Replaced as a whole by LoadObjectives and never edited in place, so a loop already running
    /// keeps its own array.
    /// </summary>
    private ActiveObjective[] objectives = [];
    /// <summary>
    /// True from the start, so that a mission loaded from the save is measured once too;
    /// UpdateMission sets it again for the next one.
    /// </summary>
    private bool canProcessMission = true;

    public ObjectiveManager(GameManager game)
    {
        this.game = game;
        Saved = new SavedMissions(game.Store);
        clickObjective = new ClickObjective(game, taps => Report(ObjectiveKind.TapBurst, taps));
        notClickObjective = new NotClickObjective(seconds => Report(ObjectiveKind.NoTap, seconds));
    }

    public SavedMissions Saved { get; }

    public int MissionCount => game.Data.Missions.Count;

    /// <summary>Null before the first mission and after the last.</summary>
    public Mission? Mission => game.Data.Missions.ElementAtOrDefault(Saved.CurrentMission.Value - 1);

    public IReadOnlyList<ActiveObjective> Objectives => objectives;

    /// <summary>
    /// Mission is null at both ends of the chain, and this tells them apart: with 3 missions,
    /// number 0 is not finished and number 4 is.
    /// </summary>
    private bool IsChainFinished => Saved.CurrentMission.Value > MissionCount;

    public void OnInitialise()
    {
        // Loaded before the events are connected, so that the first frame or press already finds
        // the saved mission's objectives.
        LoadObjectives();
        game.Scheduler.Frame += OnFrame;
        game.Stage.Input.Pressed += OnPressed;
        game.MobileAdHandler.RewardedVideoSuccessful += ObjectiveWatchAd;
    }

    /// <summary>Gives the first mission as soon as the player has left level 1.</summary>
    public void UpdateObjectiveForFirstTime()
    {
        if (Saved.FirstTimeUpdateMission.Value || game.SavedPlayerData.Level.Value < FirstLevel)
            return;
        Saved.FirstTimeUpdateMission.Value = true;
        UpdateMission();
    }

    /// <summary>A converted save brings its own place in the chain.</summary>
    public void UpdateObjectiveForFirstTimeForOldVersionGame()
    {
        // Only the flag is set and the mission number stays, so UpdateObjectiveForFirstTime
        // returns at once and does not push the converted save one mission further.
        if (game.SavedPlayerData.Level.Value >= FirstLevel)
            Saved.FirstTimeUpdateMission.Value = true;
    }

    /// <summary>Moves on to the next mission, which <see cref="StartMission"/> prepares once the cooldown is over.</summary>
    public void UpdateMission()
    {
        // The counters are keyed by objective number alone, not by mission. Left standing, the
        // levels bought for objective 1 of one mission would count towards objective 1 of the
        // next.
        Saved.ResetObjectiveData();
        Saved.CurrentMission.Value++;
        // Has to follow the increment, because this and the choice of the skip button both look up
        // Mission by the new number.
        LoadObjectives();
        UpdateSkipButtonIndex();
        canProcessMission = true;
        if (IsChainFinished)
            game.UI.MainMenuHandler.ToggleMissionButton(false);
    }

    public void UpdateSkipButtonIndex()
    {
        // An empty list stores 0, which offers no skip. Otherwise one entry is drawn: Next(2)
        // gives 0 or 1, so choices 1 and 3 come out as objective 1 or 3. Without a mission the
        // stored number stays as it is.
        if (Mission is { Skippable: var choices })
            Saved.RandomMissionAdButton.Value = choices.Count == 0 ? 0 : choices[game.Random.Next(choices.Count)];
    }

    /// <summary>Acts once for each mission.</summary>
    public void StartMission()
    {
        if (!canProcessMission)
            return;
        canProcessMission = false;
        if (IsChainFinished)
            game.UI.MainMenuHandler.ToggleMissionButton(false);
        // Also runs after the last mission: the array is then empty and both trackers are armed
        // with null.
        ProcessMission();
    }

    /// <summary>Starts the tap trackers from zero and measures every other open objective as things stand.</summary>
    public void ProcessMission()
    {
        LoadObjectives();
        // A tracker follows one objective, the first open one of its kind, or gets null when the
        // mission has none.
        clickObjective.Arm(Open(ObjectiveKind.TapBurst).FirstOrDefault());
        notClickObjective.Arm(Open(ObjectiveKind.NoTap).FirstOrDefault());
        // Measured against the main rule only; a shortcut is reached through Report. Something the
        // player already has, such as a product at the wanted level, completes its objective right
        // here.
        foreach (var objective in objectives.Where(objective => !objective.IsDone))
            Advance(objective, objective.Rule, Measure(objective));
        // Comes last, because the measuring above may have completed the final objective.
        CheckForReward();
    }

    /// <summary>Nothing is stored here: the reward is offered at every check until it has been claimed.</summary>
    public void CheckForReward()
    {
        // All is true for an empty array, so the test for a mission is what prevents an offer
        // before the first and after the last one.
        if (Mission is { } mission && objectives.All(objective => objective.IsDone) && !Saved.RewardGiven(mission.Number).Value)
            game.UI.MissionsHandler.ShowReward(mission);
    }

    /// <summary>
    /// Marks the objective and stores that before anything is announced; a repeated call does
    /// nothing, so the event and the notice go out once. It does not offer the reward, which is
    /// left to CheckForReward. The throughVideo flag only shapes the analytics event.
    /// </summary>
    public void ObjectComplete(ActiveObjective objective, bool throughVideo)
    {
        if (objective.IsDone)
            return;
        objective.IsDone = true;
        game.Store.Flush();
        game.AnalyticsHandler.SendEvent(objective.AnalyticsEvent(throughVideo));
        game.UI.NotificationHandler.MissionComplete(objective);
        game.UI.MissionsHandler.UpdateObjectiveUI(objective);
    }

    /// <summary>One tick of hold-to-click or the auto-clicker.</summary>
    public void AutoClickUpdate()
    {
        // An automatic click ends the player's rest just as a press does.
        notClickObjective.Restart();
        clickObjective.AutoClickUpdate();
    }

    public void MenuItemLevelObjective(int gameIndex, int level)
    {
        Report(ObjectiveKind.ProductLevel, level, gameIndex);
        // Each call counts as one level bought, whatever the level is: going from 7 to 8 reports 8
        // above and adds 1 here. The counter belongs to the objective's number, so this cannot go
        // through Report, which hands one value to all.
        foreach (var objective in Open(ObjectiveKind.ProductUpgrades, gameIndex))
            Advance(objective, objective.Rule, ++Saved.MenuItemLevel(objective.Number).Value);
    }

    public void CharacterLevelObjective(int characterIndex, int level) => Report(ObjectiveKind.StaffLevel, level, characterIndex);

    public void UpdateOperationLevelObjective(int operationIndex, int level)
    {
        // An objective has one kind, so its single operation counter can hold the level reached
        // here and the number of levels bought in the loop below.
        foreach (var objective in Open(ObjectiveKind.OperationLevel, operationIndex))
            Advance(objective, objective.Rule, Saved.OperationLevel(objective.Number).Value = level);
        foreach (var objective in Open(ObjectiveKind.OperationUpgrades, operationIndex))
            Advance(objective, objective.Rule, ++Saved.OperationLevel(objective.Number).Value);
    }

    public void OperationCapacityObjective(MoneyValue capacity) => Report(ObjectiveKind.Capacity, capacity);

    public void OperationHourObjective(MoneyValue rate) => Report(ObjectiveKind.HourlyRate, rate);

    /// <summary>
    /// Reads the balance itself, so it has to be called after the currency has changed.
    /// </summary>
    public void ObjectiveTotalEarning() => Report(ObjectiveKind.Balance, game.CurrencyHandler.Currency);

    public void ObjectiveOfflineEarning(MoneyValue collected)
    {
        Report(ObjectiveKind.OneCollect, collected);
        // The running total is kept only in a mission that sums collects. With a goal of 500,
        // collecting 200 reports 200, and another 350 reports 550 and completes it.
        if (!objectives.Any(objective => objective.Rule.Kind == ObjectiveKind.SummedCollects))
            return;
        Saved.OfflineCurrency.Value += collected;
        Report(ObjectiveKind.SummedCollects, Saved.OfflineCurrency.Value);
    }

    public void ObjectiveGetFeedbackOrSuggestions() => Report(ObjectiveKind.Feedback, 1);

    private void ObjectiveWatchAd() => Report(ObjectiveKind.RewardedVideo, 1);

    /// <summary>
    /// Without a mission the array is empty rather than null, so reports simply find nothing.
    /// </summary>
    private void LoadObjectives() => objectives = Mission is { } mission
        ? [.. Enumerable.Range(1, Mission.ObjectiveCount).Select(number => new ActiveObjective(mission, number, Saved))]
        : [];

    /// <summary>
    /// Compares the main rule and ignores shortcuts. The default item matches only rules that are
    /// about no item.
    /// </summary>
    private IEnumerable<ActiveObjective> Open(ObjectiveKind kind, int item = Objective.NoItem) =>
        objectives.Where(objective => !objective.IsDone && objective.Rule.Kind == kind && objective.Rule.Item == item);

    /// <summary>
    /// Supplies the starting value when a mission is processed. Kinds that exist only as events,
    /// such as a tap burst, one collect or a video, have nothing to read back and start from 0.
    /// </summary>
    private MoneyValue Measure(ActiveObjective objective) => objective.Rule.Kind switch
    {
        ObjectiveKind.ProductLevel => game.Products[objective.Rule.Item].Level.Value,
        ObjectiveKind.ProductUpgrades => Saved.MenuItemLevel(objective.Number).Value,
        ObjectiveKind.StaffLevel => game.SavedPlayerData.SavedCharacterDatas[objective.Rule.Item].Level,
        ObjectiveKind.OperationLevel => game.SavedPlayerData.SavedOperationDatas[objective.Rule.Item].Level,
        ObjectiveKind.OperationUpgrades => Saved.OperationLevel(objective.Number).Value,
        ObjectiveKind.Capacity => game.SavedPlayerData.PassiveIncomeMoneyData.Value,
        ObjectiveKind.HourlyRate => game.SavedPlayerData.PassiveIncomeHourData.Value,
        ObjectiveKind.Balance => game.CurrencyHandler.Currency,
        ObjectiveKind.SummedCollects => Saved.OfflineCurrency.Value,
        _ => 0,
    };

    /// <summary>
    /// Measuring returns the rule that matched, which may be the shortcut, and the value is then
    /// held against that rule's own goal. Reaching a shortcut's goal therefore completes the whole
    /// objective.
    /// </summary>
    private void Report(ObjectiveKind kind, MoneyValue value, int item = Objective.NoItem)
    {
        foreach (var objective in objectives)
        {
            if (objective.Rule.Measuring(kind, item) is { } rule && !objective.IsDone)
                Advance(objective, rule, value);
        }
    }

    private void Advance(ActiveObjective objective, Objective rule, MoneyValue value)
    {
        if (value >= rule.Goal)
        {
            // Cleared before ObjectComplete, so that its flush comes after both the emptied total
            // and the done flag.
            if (rule.Kind == ObjectiveKind.SummedCollects)
                Saved.OfflineCurrency.Value = 0;
            ObjectComplete(objective, throughVideo: false);
        }
        else if (rule.ProgressAt(value) is var progress && progress != objective.Progress)
        {
            // Reached only when the progress differs, compared by value, so a tracker repeating
            // the same count causes no redraw. Money is shown as a percentage: 250 of 1000 becomes
            // 25.
            objective.Progress = progress;
            game.UI.MissionsHandler.UpdateObjectiveUI(objective);
        }
    }

    private void OnFrame(double seconds)
    {
        // The trackers get no time while the game is loading, so that wait does not count as
        // resting.
        if (!game.UI.LoadingHandler.LoadingDone)
            return;
        clickObjective.Update(seconds);
        notClickObjective.Update(seconds);
    }

    private void OnPressed(SKPoint point, bool onControl)
    {
        // Pressing a button is neither a tap for a burst nor an end to resting.
        if (onControl)
            return;
        notClickObjective.Restart();
        clickObjective.OnWorldTap();
    }
}
