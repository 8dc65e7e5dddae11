/*
 * Guides one product at a time through menu, name and launch. Begin sets the product, a fresh
 * MenuWalk and the name; the view's buttons then move the walk, and UpdateMenuItems redraws from
 * it. Finishing saves at once for a product that has a level, or starts GameProgressAnimation for
 * one at level 0, whose launch calls OnCompleteMakeItemProgress to save and pay. Until then the
 * new name and icon live only in the fields here, so leaving early stores neither. Begin turns the
 * shop's back button off and Leave turns it on again, so a new way out has to go through Leave.
 */
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Progression.Tutorial;

namespace Zoravel.Game.Core.Products;

/// <summary>
/// Walks the player down the menu to an icon and a name. A new product is then made, and paid for when it is launched;
/// one that is already on sale changes at once and for nothing.
/// </summary>
public sealed class ProductCreation
{
    private readonly GameManager game;
    private readonly GameTabHandler tab;
    private readonly CreationView view;
    private readonly UpdatedProductView updatedView;
    private readonly GameProgressAnimation gameProgressAnimation;
    /// <summary>
    /// The constructor fills this and the walk from the first product only so that neither is null
    /// before Begin replaces them.
    /// </summary>
    private Product product;
    private MenuWalk walk;
    private string name = "";

    public ProductCreation(GameManager game, ShopView shop, GameTabHandler tab)
    {
        (this.game, this.tab) = (game, tab);
        (product, walk) = (game.Products[0], new MenuWalk(game.Data.Menu.Root));
        view = new CreationView(OnClickMenuItemButton, OnClickMenuItemBackButton, OnClickMenuItemNextButton, OnClickFinishButton, Leave);
        view.NameField.FocusChanged += OnNameFocusChanged;
        shop.AddOverlay(view.Hidden());
        shop.AddOverlay(updatedView = new UpdatedProductView(OnClickOkayButtonUpdateLive).Hidden());
        gameProgressAnimation = new GameProgressAnimation(game, shop, OnCompleteMakeItemProgress);
    }

    private ThreeTabHandler Shop => game.UI.ThreeTabHandler;

    private FirstRun Tutorial => game.TutorialHandler.FirstRun;

    private bool IsNew => product.Level.Value == 0;

    public void Begin(Product chosen)
    {
        (product, walk) = (chosen, new MenuWalk(game.Data.Menu.Root));
        ShowName(product.Name.In(game.Translator));
        view.Begin(IsNew, mayLeave: game.TutorialHandler.TutorialCompleted);
        Shop.ToggleBackButton(false);
        UpdateMenuItems();
        Tutorial.OnClickNewGameTutorialNext(ProductStage.CreationOpened);
    }

    private void UpdateMenuItems()
    {
        view.ShowLevel(walk.Level);
        view.ShowChoice(walk.Choice, walk.Selected);
        if (walk.Selected.IsFinal)
            Tutorial.OnClickNewGameTutorialNext(ProductStage.ItemsShown);
    }

    private void OnClickMenuItemButton(int index)
    {
        walk.Choice = index;
        view.ShowChoice(walk.Choice, walk.Selected);
        Tutorial.OnClickNewGameTutorialNext(walk.Selected.IsFinal ? ProductStage.ItemChosen : ProductStage.KindChosen);
    }

    private void OnClickMenuItemNextButton()
    {
        Tutorial.OnClickNewGameTutorialNext(ProductStage.NextPressed);
        // Needs a selection that has items of its own, which holds because ShowChoice hides the
        // next button on a final one. The new level starts at choice 0, and the present choice is
        // remembered for the way back.
        walk.Descend();
        UpdateMenuItems();
    }

    private void OnClickMenuItemBackButton()
    {
        if (walk.IsAtRoot)
        {
            Leave();
            return;
        }
        walk.Ascend();
        UpdateMenuItems();
    }

    private void OnNameFocusChanged(bool focused)
    {
        if (!focused)
            OnEditEnd();
        else if (!product.NameChanged.Value)
            view.NameField.Text = "";
    }

    private void OnEditEnd()
    {
        // The last accepted name is passed as the fallback. Ending an edit counts as a change even
        // if nothing was typed, so the next focus leaves the text alone.
        ShowName(view.NameField.NameOr(name));
        product.NameChanged.Value = true;
        Tutorial.OnClickNewGameTutorialNext(ProductStage.Named);
    }

    /// <summary>The hint shows what an emptied field will fall back to.</summary>
    private void ShowName(string text) => (name, view.NameField.Text, view.NameField.Hint) = (text, text, Phrase.Literal(text));

    private void OnClickFinishButton()
    {
        view.Visible = false;
        Tutorial.OnClickNewGameTutorialNext(ProductStage.FinishPressed);
        if (IsNew)
        {
            gameProgressAnimation.ActiveTheAnimation(name, walk.Selected.ItemIcon);
            return;
        }
        // Saved first, because the tab's refresh reads the stored name and icon.
        UpdateMenuItemData();
        tab.UpdateData();
        updatedView.Show(name, walk.Selected.ItemIcon);
        game.UI.UnlockAnimationHandler.ToggleRainbowParticle(true);
    }

    private void OnCompleteMakeItemProgress()
    {
        // Saved before the purchase, which raises the level to 1 and refreshes the tab, so that
        // the row at once shows the new name and icon.
        UpdateMenuItemData();
        tab.OnPriceButtonProcess(product);
        Leave();
        game.ObjectiveManager.ProcessMission();
        if (!game.TutorialHandler.TutorialCompleted)
            Shop.OnClickCloseButton();

        // After the shop has closed, if it does, so that the confetti falls behind what is left in view.
        game.UI.UnlockAnimationHandler.ToggleRainbowParticle(true);
        if (!game.TutorialHandler.TutorialCompleted)
            Tutorial.ShowNextTutorialFunction();
    }

    private void OnClickOkayButtonUpdateLive()
    {
        Leave();
        game.ObjectiveManager.ProcessMission();
    }

    private void UpdateMenuItemData()
    {
        product.MenuItemCreatedOnce.Value = true;
        // A name equal to the default in the current language is stored as GameName, so that
        // Product.Name goes on following the language instead of freezing one translation.
        product.EditableName.Value = name == product.DefaultName.In(game.Translator) ? product.Data.GameName : name;
        // An icon that is not in the menu would give -1, which IconAt turns into the covered dish.
        product.MenuItemSavedIndex.Value = game.Data.Menu.GetIndexFromSpriteName(walk.Selected.ItemIcon);
    }

    private void Leave()
    {
        view.Visible = updatedView.Visible = false;
        Shop.ToggleBackButton(true);
    }
}
