/*
 * Fills and opens the accessory panel, and lets a video win the next accessory early. The number
 * already won is counted afresh from the saved records: rows below it are won, and the row at it
 * is next. A watched video starts the wait for the next one, closes this panel and hands over to
 * the claim panel, while the close button leads back to the main menu.
 */
using Zoravel.Game.Services.Ads;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.Progression.Customize;

/// <summary>The list of accessories. Now and then a video wins the next one a level early.</summary>
public sealed class CustomizePanelHandler
{
    private const int MinutesBetweenVideos = 30;
    private const int MinutesBetweenVideosInTestMode = 3;

    private readonly GameManager game;
    private readonly IReadOnlyList<AccessoryElementData> accessories;
    private readonly CustomizeView view;
    private readonly Panel panel;
    private readonly VideoOffer video;

    public CustomizePanelHandler(GameManager game)
    {
        this.game = game;
        accessories = game.Data.AccessoryElementDatas;
        CustomizationBufferTime = game.Store.DateTimeSlot("CustomizationBufferTime");
        NotificationDone = game.Store.Flag("CustomizeNotificationDone");
        LocateTutorialNotificationDone = game.Store.Flag("LocateTutorialNotificationDone");
        video = new VideoOffer(game, OnAdSuccessful);
        // Needs accessories and video, both set above: NewItem passes video.Ask to each row, and
        // would throw here if video were still null.
        view = new CustomizeView([.. accessories.Select(NewItem)], OnClickCloseButton);
        panel = new Panel(game, view);
    }

    /// <summary>The earliest time of the next video.</summary>
    public Pref<DateTime> CustomizationBufferTime { get; }

    /// <summary>The panel's tutorial has ended, and the badge never shows again.</summary>
    public Pref<bool> NotificationDone { get; }

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<bool> LocateTutorialNotificationDone { get; }

    public bool IsCustomizeAdActive => CustomizationBufferTime.Value <= game.Now;

    public Node CloseButton => view.CloseButton!;

    /// <summary>Accessories are won in order, so this is also the index of the next one.</summary>
    private int UnlockedCount => game.SavedPlayerData.SavedAccessoryDatas.Take(accessories.Count).Count(record => record.Unlocked == 1);

    private Badge Badge => game.UI.MainMenuHandler.View.Customize.Badge;

    public void OnEnterAnimation()
    {
        var unlocked = UnlockedCount;
        // The offer opens one level before the one that brings the accessory. With 3 won, the next
        // has index 3 and comes at FirstLevel + 3, so a video is offered from FirstLevel + 2.
        var offersVideo = IsCustomizeAdActive && game.SavedPlayerData.Level.Value >= LevelOf(unlocked) - 1;
        // Only the row at the count can carry the offer. Once all are won no row matches it, so an
        // offer that is still true shows nowhere.
        for (var i = 0; i < accessories.Count; i++)
        {
            var floor = (int)accessories[i].FloorType;
            if (i >= unlocked)
                view.Items[i].ShowLocked(offersVideo && i == unlocked);
            else if (floor > game.FloorsManager.MaxFloorIndex)
                view.Items[i].ShowWaitingFor(floor);
            else
                view.Items[i].ShowPlaced();
        }
        view.ShowCollected(unlocked);
        (CloseButton.Visible, Badge.Visible) = (true, false);
        panel.Open();
        game.TutorialHandler.Customize.Start();
    }

    public void EnableNotificationForCustomize() => Badge.Visible = !NotificationDone.Value;

    public void ResetScroller() => view.ScrollToTop();

    private static int LevelOf(int accessory) => accessory + AccessoryElementData.FirstLevel;

    private CustomizeItemView NewItem(AccessoryElementData accessory, int index) =>
        new(accessory.AccessorySprite, AccessoryElementData.NameOf(index), LevelOf(index), video.Ask) { Name = $"item{index}" };

    private void OnAdSuccessful()
    {
        // Read once, so that the claim panel and the floors are told of the same accessory. With
        // three won, the panel gets index 3 and the floors get 4.
        var index = UnlockedCount;
        CustomizationBufferTime.Value = game.Now.AddMinutes(game.TestMode ? MinutesBetweenVideosInTestMode : MinutesBetweenVideos);
        panel.Close();
        game.UI.CustomizeClaimOnlyAccessory.OnEnterAnimation(index);
        game.FloorsManager.UpdateAccessory(index + 1);
    }

    private void OnClickCloseButton()
    {
        video.Withdraw();
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
