namespace Zoravel.Game.Services.Language;

/// <summary>The language panel. A choice takes effect at once and lasts for this run; what is stored only marks a button.</summary>
public sealed class LanguageHandler
{
    private readonly GameManager game;
    private readonly LanguageView view;
    private readonly Panel panel;

    public LanguageHandler(GameManager game)
    {
        this.game = game;
        FirstTimeDeviceLanguageCheck = game.Store.Flag("FirstTimeDeviceLangaugeCheck");
        view = new LanguageView(Languages, game.Data.People, Select, OnClickCloseButton);
        panel = new Panel(game, view);
    }

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<bool> FirstTimeDeviceLanguageCheck { get; }

    private IReadOnlyList<Language> Languages => game.Data.Texts.Languages;

    private Pref<int> ButtonNumber => game.SavedPlayerData.LanguageButtonNumber;

    public void OnEnterAnimation()
    {
        UpdateButtons();
        panel.Open();
    }

    private void Select(int buttonNumber)
    {
        ButtonNumber.Value = buttonNumber;
        game.Translator.SwitchTo(Languages[buttonNumber]);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        // After a restart the marked language is not the one in force, and the player must be able to pick it again.
        var marked = Languages.ElementAtOrDefault(ButtonNumber.Value);
        view.Show(marked, canPressMarked: marked != game.Translator.Language, game.Translator.Language.Greeting);
    }

    private void OnClickCloseButton()
    {
        game.ObjectiveManager.ProcessMission();
        panel.Close();
        if (game.SavedPlayerData.LaunchCounter.Value > 0)
            game.UI.SettingsHandler.OnEnterAnimation();
    }
}
