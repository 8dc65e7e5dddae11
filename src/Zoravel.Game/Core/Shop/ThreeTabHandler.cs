/*
 * Drives the shop panel, which shows one of three tabs at a time. The constructor builds the view,
 * the hidden unlock notice and the tab handlers, and the field current holds the tab on show.
 * Opening the shop, pressing a tab and following a notice all end in OnClickTab, which refreshes
 * the tab before showing it. A notice stores its target first, so that its go button can jump to
 * that row later. OnInitialise subscribes to balance changes, so a second call would subscribe
 * twice.
 */
using Zoravel.Game.Core.Operations;
using Zoravel.Game.Core.Products;
using Zoravel.Game.Core.Staff;

namespace Zoravel.Game.Core.Shop;

/// <summary>The shop: one panel with a tab each for products, staff and operations.</summary>
public sealed class ThreeTabHandler
{
    private readonly GameManager game;
    private readonly ShopView view;
    private readonly Panel panel;
    private readonly FirstUnlockNotice notice;
    private readonly ShopTab[] tabs;
    private ShopTab current;
    /// <summary>
    /// Written by ShowNotice and read by the go button, so it means something only once a notice
    /// has been shown.
    /// </summary>
    private (ShopTabId Tab, int Item) noticeTarget;

    public ThreeTabHandler(GameManager game)
    {
        this.game = game;
        view = new ShopView(OnClickCloseButton);
        panel = new Panel(game, view);
        view.AddOverlay(notice = new FirstUnlockNotice(OnUnlockNotificationGoButton, OnUnlockNotificationCloseButton).Hidden());

        GameTabHandler = new GameTabHandler(game, view);
        CharacterHireHandler = new CharacterHireHandler(game, view);
        OperationHandler = new OperationHandler(game);
        tabs = [GameTabHandler, CharacterHireHandler, OperationHandler];
        current = tabs[0];
        // Each pass has its own tab variable, so each callback keeps the Id of the tab it was made
        // for.
        foreach (var tab in tabs)
            view.AddTab(tab.View, () => OnClickTab(tab.Id));
    }

    public GameTabHandler GameTabHandler { get; }

    public CharacterHireHandler CharacterHireHandler { get; }

    public OperationHandler OperationHandler { get; }

    public void OnInitialise()
    {
        game.OfflineStorage.CalculatePassiveIncome();
        game.CurrencyHandler.BalanceChanged += () =>
        {
            // A closed shop skips the work, because OnEnterAnimation goes through OnClickTab,
            // which updates the tab's data anyway.
            if (panel.IsOpen)
                current.View.ShowAffordable(game.CurrencyHandler.Currency);
        };
    }

    /// <param name="tab">Opens at the top of its list. Without one, the shop opens as the player left it.</param>
    /// <param name="itemIndex">A row to scroll to and mark, or -1.</param>
    public void OnEnterAnimation(ShopTabId? tab = null, int itemIndex = -1)
    {
        // With tab null the comparison with Id is false for each tab, so the lists keep their
        // scroll positions. Scrolling stays locked in all three until the tutorial is completed.
        foreach (var each in tabs)
        {
            each.View.List.CanScroll = game.TutorialHandler.TutorialCompleted;
            if (each.Id == tab)
                each.View.List.ScrollTo(0);
        }
        panel.Open();
        OnClickTab(tab ?? current.Id, itemIndex);
    }

    public void OnClickTab(ShopTabId tab, int itemIndex = -1)
    {
        current = tabs.First(each => each.Id == tab);
        current.UpdateData();
        view.ShowTab(current.View);
        // The old mark goes before the index is checked, so a plain tab press, with itemIndex -1,
        // also clears it. ElementAtOrDefault gives null for -1 or an index past the last row, and
        // the method ends there.
        view.Unmark();
        if (current.View.Rows.ElementAtOrDefault(itemIndex) is not { } row)
            return;
        current.View.List.ScrollTo(row.Y);
        view.Mark(row);
    }

    public void OnExitAnimation() => panel.Close();

    public void OnClickCloseButton()
    {
        // UnlockAnimationHandler calls this too, so a celebration closes the shop by the same path
        // as the player does.
        OnExitAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    /// <summary>The close button is taken away while a dialog lies over the shop.</summary>
    public void ToggleBackButton(bool shown) => view.CloseButton!.Visible = shown;

    public void ResetElements()
    {
        foreach (var tab in tabs)
            tab.ResetData();
        game.OfflineStorage.CalculatePassiveIncome();
    }

    /// <summary>Reveals a percent that has just been bought in the prestige store.</summary>
    public void EnablePrestigeSmoke(SmokeAnchor position)
    {
        // The anchor is looked up in the current tab, so the tab meant to show the percent must be
        // selected before this call.
        view.PuffAt(current.View.NodeAt(position));
        game.AudioHandler.PlaySfx(AudioClipType.Poof);
    }

    /// <summary>Sends the player to the member of staff who opens a floor.</summary>
    public void EnableFirstUnlockFloorNotificationPanel(int characterIndex) => ShowNotice(
        (ShopTabId.Staff, characterIndex),
        CharacterHireHandler.PortraitOf(characterIndex),
        Phrase.Term("ThreeTab/hireFirst").With("XX", CharacterHireHandler.NameOf(characterIndex)));

    public void EnableFirstUnlockOperationNotificationPanel(int operationIndex) => ShowNotice(
        (ShopTabId.Operations, operationIndex),
        OperationHandler.PictureOf(operationIndex),
        Phrase.Term("ThreeTab/buyOperationFirst").With("XX", OperationHandler.NameOf(operationIndex)));

    private void ShowNotice((ShopTabId, int) target, Picture picture, Phrase message)
    {
        noticeTarget = target;
        notice.Show(picture, message);
        ToggleBackButton(false);
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
    }

    private void OnUnlockNotificationGoButton()
    {
        // Closing only hides the notice and restores the close button. The target survives it:
        // after a notice for operation 0, OnClickTab gets Operations and 0 and marks that tab's
        // first row.
        OnUnlockNotificationCloseButton();
        OnClickTab(noticeTarget.Tab, noticeTarget.Item);
    }

    private void OnUnlockNotificationCloseButton()
    {
        notice.Visible = false;
        ToggleBackButton(true);
    }
}
