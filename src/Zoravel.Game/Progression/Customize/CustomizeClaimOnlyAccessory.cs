/*
 * Opens the claim dialog for an accessory given by its index in AccessoryElementDatas, and on
 * claim closes it, returns to the main menu and updates the building. It stores no win itself.
 */
using Zoravel.Game.World.Building;

namespace Zoravel.Game.Progression.Customize;

/// <summary>Presents an accessory that a video has won, and then lets it appear in the building.</summary>
public sealed class CustomizeClaimOnlyAccessory
{
    private readonly GameManager game;
    private readonly AccessoryClaimView view;
    private readonly Panel panel;

    public CustomizeClaimOnlyAccessory(GameManager game)
    {
        this.game = game;
        view = new AccessoryClaimView(OnClickClaimButton);
        panel = new Panel(game, view);
    }

    public void OnEnterAnimation(int accessory)
    {
        view.Show(game.Data.AccessoryElementDatas[accessory].AccessorySprite, AccessoryElementData.NameOf(accessory));
        panel.Open();
        game.FloorsManager.Tempo.DeactivateHoldForCustomize();
    }

    private void OnClickClaimButton()
    {
        // The panel closes and the main menu returns before the building is updated with its poof.
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
        game.FloorsManager.UpdateAccessoryWithPoof();
    }
}
