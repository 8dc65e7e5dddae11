/*
 * Runs the level-up panel from the moment a level is reached until its rewards are handed over.
 * OnEnterAnimation settles the accessory, the frame or avatar and the chance reward; a wheel
 * reward then goes through the spin to ShowBenefit, and a bonus goes there directly. A video swaps
 * the reward for a doubled copy, and Claim grants whatever the reward field holds by then. The
 * fields set on opening carry the level and its rewards through to Claim.
 */
using Zoravel.Game.Services.Ads;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.Progression.LevelUp;

/// <summary>The level-up panel. It hands out the rewards of one level: its accessory, a new look, and a spin or a bonus.</summary>
public sealed class CustomizeClaimTwo
{
    private const double SpinSeconds = 2.5;
    private const double CheerSeconds = 1.5;

    private readonly GameManager game;
    private readonly SavedPlayerData saved;
    private readonly LevelUpView view;
    private readonly Panel panel;
    private readonly VideoOffer video;
    /// <summary>
    /// Null until the first draw, then either a WheelReward or a BonusReward; ShowBenefit and Claim
    /// rely on it being set.
    /// </summary>
    private LevelReward? reward;
    private int playerLevel;
    private bool hasAccessory;
    private bool hasFrameAvatar;

    public CustomizeClaimTwo(GameManager game)
    {
        this.game = game;
        saved = game.SavedPlayerData;
        Draws = new RewardDraws(game.Store, game.CurrencyConverter, game.Random);
        video = new VideoOffer(game, OnAdSuccessful);
        view = new LevelUpView(OnClickBonusSpinButton, ActivateTheWheel, video.Ask, Claim);
        panel = new Panel(game, view);
    }

    public RewardDraws Draws { get; }

    /// <summary>
    /// Valid only while the reward is a wheel, as the cast throws on a bonus. ShowBenefit and Claim
    /// test for a bonus first, and the spin is prompted only for a wheel.
    /// </summary>
    private WheelReward Spin => (WheelReward)reward!;

    /// <summary>Rewards the level after this one. A level that was rewarded before a prestige restart passes without a panel.</summary>
    public void OnEnterAnimation(int levelNumber)
    {
        playerLevel = levelNumber + 1;
        // In this class only Claim writes this value. With 12 stored, reaching level 8 just
        // records the level, updates the accessory and returns to the main screen.
        if (saved.ThreeTabCustomizeAnimationNew.Value >= playerLevel)
        {
            MarkRewarded();
            ReturnToMainScreen(placeAccessory: true);
            return;
        }

        view.ShowLevel(playerLevel, LevelText());
        ShowAccessory();
        ShowFrameOrAvatar();
        reward = Draws.Draw(playerLevel);
        if (reward is WheelReward)
            view.ShowSpinPrompt();
        else
            ShowBenefit();
        view.CloseButton!.Visible = game.SeenRateTheGameFirstTime.Value;
        panel.Open();
        game.FloorsManager.Tempo.DeactivateHoldForCustomize();
        HoldMissionBanner(true);
        game.AnalyticsHandler.SendEventWithPrefCheck($"level{playerLevel:00}");
    }

    private Phrase LevelText()
    {
        // A translation that is missing or has no XX gets the number after the text instead of
        // inside it.
        const string term = "Customize/youReachLevel";
        return game.Translate(term)?.Contains("XX") == true
            ? Phrase.Term(term).With("XX", playerLevel)
            : Phrase.Term(term) + " " + playerLevel;
    }

    private void ShowAccessory()
    {
        var (index, accessories) = (playerLevel - AccessoryElementData.FirstLevel, game.Data.AccessoryElementDatas);
        // Levels past the end of the list bring no accessory, and one that is already unlocked is
        // not announced again. The level must not be below FirstLevel, or the index would be
        // negative.
        hasAccessory = index < accessories.Count && saved.SavedAccessoryDatas[index].Unlocked == 0;
        if (hasAccessory)
            view.ShowAccessory(accessories[index].AccessorySprite, AccessoryElementData.NameOf(index));
    }

    private void ShowFrameOrAvatar()
    {
        var frame = game.UI.UIPlayerProfile.IsFrameUnlockLevel(playerLevel);
        // A frame goes before an avatar, which is looked up only when the level brings no frame.
        var picture = frame ?? game.UI.UIPlayerProfile.IsAvatarUnlockLevel(playerLevel);
        hasFrameAvatar = picture is not null;
        if (picture is not null)
            view.ShowLook(picture, frame is null ? "PlayerProfile/newAvatar" : "PlayerProfile/newFrame");
    }

    private void OnClickBonusSpinButton() => view.Wheel.Open(Spin.Amounts.Select(game.CurrencyConverter.MegaShortForm));

    private void ActivateTheWheel() => game.Scheduler.Start(async clock =>
    {
        view.CloseButton!.Visible = false;
        game.AudioHandler.PlaySfx(AudioClipType.WheelSpin);
        // The slot was settled by the draw, so the wheel only plays out a known result. The
        // benefit follows after 2.5 seconds of turning and 1.5 of cheering, 4 in all.
        await clock.Tween(SpinSeconds, Ease.Linear, t => view.Wheel.Turn(Spin.Slot, t));
        game.AudioHandler.PlaySfx(AudioClipType.Cheer);
        view.Wheel.Cheer(game.CurrencyConverter.Display(Spin.Amount));
        await clock.Seconds(CheerSeconds);
        ShowBenefit();
        HoldMissionBanner(false);
    });

    private void ShowBenefit()
    {
        var (picture, words) = reward is BonusReward bonus
            ? (bonus.Picture, bonus.Benefit)
            : ("icons/coin", Phrase.Literal(game.CurrencyConverter.Display(Spin.Amount)));
        // Times is 1 until a video makes it 2, so showing the benefit again after the video takes
        // the offer away.
        view.ShowBenefit(picture, words, canDouble: reward!.Times == 1);
    }

    private void OnAdSuccessful()
    {
        // Amount and Percent multiply by Times, so the copy turns 3% into 6% without touching
        // either base value.
        reward = reward! with { Times = 2 };
        ShowBenefit();
    }

    private void Claim()
    {
        if (reward is BonusReward bonus)
            Grant(bonus);
        else
            game.CurrencyHandler.UpdateCurrency(Spin.Amount, addition: true, forLevel: false, forLeaderboard: true);
        Draws.Forget();
        // Set before MarkRewarded, so that its flush comes after all the level marks. From here
        // on, the same level passes without a panel.
        saved.ThreeTabCustomizeAnimationNew.Value = playerLevel;
        MarkRewarded();

        video.Withdraw();
        HoldMissionBanner(false);
        panel.Close();
        if (game.RateTheGame.Value)
            ReturnToMainScreen(hasAccessory);
        else
            game.UI.UIRatePanel.OnEnterAnimation(hasAccessory);
        if (hasFrameAvatar)
            game.UI.UIPlayerProfile.CheckForNotification();
    }

    private void Grant(BonusReward bonus)
    {
        var (wallet, boost) = (game.CurrencyHandler, CurrencyPercentData.Permanent(bonus.Percent, game.Now));
        // The boost serves only the four percent kinds; the doubling kinds take Times instead, as
        // their percent means nothing. The wallet updates its percents after the grant, when a new
        // boost is already in its list.
        Action grant = bonus.Kind switch
        {
            BonusKind.PerClickPercent => () => saved.PerClickPercentCurrency.Add(boost),
            BonusKind.PerSecondPercent => () => saved.PerSecondPercentCurrency.Add(boost),
            BonusKind.HourlyPercent => () => saved.CapacityHourPercentCurrency.Add(boost),
            BonusKind.CapacityPercent => () => saved.CapacityPercentCurrency.Add(boost),
            BonusKind.DoublePerSecond => () => wallet.DoublePerSecondCurrency(bonus.Times),
            BonusKind.DoubleHourly => () => game.OfflineStorage.UpdatePassiveIncomeHour(bonus.Times),
            BonusKind.DoubleCapacity => () => game.OfflineStorage.UpdatePassiveIncomeMoney(bonus.Times),
            _ => () => wallet.DoubleBalance(bonus.Times, forLeaderboard: true),
        };
        grant();
        wallet.UpdatePercentCurrency();
    }

    /// <summary>
    /// Shared by a claim and by a level that passes without a panel. It leaves
    /// ThreeTabCustomizeAnimationNew alone, since a passed level may lie below the one stored
    /// there.
    /// </summary>
    private void MarkRewarded()
    {
        saved.ThreeTabCustomizeAnimation.Value = saved.LevelAfterCustomize.Value = playerLevel;
        game.FloorsManager.UpdateAccessory(playerLevel - 1);
        game.Store.Flush();
    }

    private void HoldMissionBanner(bool hold) => game.UI.NotificationHandler.OnHoldNotification = hold;

    private void ReturnToMainScreen(bool placeAccessory)
    {
        game.UI.MainMenuHandler.OnEnterAnimation();
        if (placeAccessory)
            game.FloorsManager.UpdateAccessoryWithPoof();
    }
}
