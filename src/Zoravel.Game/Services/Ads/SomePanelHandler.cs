namespace Zoravel.Game.Services.Ads;

/// <summary>Says why there is no video, over the panel that asked for one. The back key does nothing meanwhile.</summary>
internal sealed class SomePanelHandler
{
    private readonly GameManager game;
    private readonly Notice notice;

    /// <param name="name">Names the overlay and its two terms.</param>
    public SomePanelHandler(GameManager game, string name, string picture)
    {
        this.game = game;
        notice = new Notice($"Ads/{name}Title", picture, $"Ads/{name}", OnClickOkayButton).Named(name).Hidden();
        notice.OkayButton.TakesBackKey = false;
        game.Layers.System.Add(notice);
    }

    public void Show() => notice.Visible = true;

    private void OnClickOkayButton()
    {
        notice.Visible = false;
        game.MobileAdHandler.RequestRewardedVideo();
    }
}
