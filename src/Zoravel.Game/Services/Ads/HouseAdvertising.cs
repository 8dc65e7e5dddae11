using Zoravel.Game.Platform;

namespace Zoravel.Game.Services.Ads;

/// <summary>The advertising service of a platform that has none: the coffee shop's own spots, in turn, in the game's window.</summary>
internal sealed class HouseAdvertising : IAdvertisingService
{
    private readonly GameManager game;
    private readonly SpotView view;
    private readonly Notice inspector;
    private int loadedCount;
    private int shownCount;

    public HouseAdvertising(GameManager game)
    {
        this.game = game;
        view = new SpotView(game.Data.People);
        inspector = new Notice("Ads/inspectorTitle", "icons/video", "Ads/inspector", CloseInspector).Named("adInspector").Hidden();
        game.Layers.System.Holding(view, inspector);
    }

    public void Load(string unitId, Action<IRewardedAd?> loaded)
    {
        loadedCount++;
        loaded(new HouseAd(this));
    }

    public void OpenInspector()
    {
        inspector.Message.Phrase = Phrase.Term("Ads/inspector").With("XX", loadedCount).With("YY", shownCount);
        inspector.Visible = true;
    }

    private void CloseInspector() => inspector.Visible = false;

    private void Play(Action earned, Action closed)
    {
        // Counting from the launch number keeps a player who watches one a day from always seeing the same.
        var turn = (uint)(game.SavedPlayerData.LaunchCounter.Value + shownCount++);
        view.Play(game.Data.Spots[(int)(turn % game.Data.Spots.Count)], game.SavedPlayerData.CompanyName.Value, watchedToTheEnd =>
        {
            if (watchedToTheEnd)
                earned();
            closed();
        });
    }

    private sealed class HouseAd(HouseAdvertising house) : IRewardedAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action earned, Action closed)
        {
            CanShow = false;
            house.Play(earned, closed);
        }
    }
}
