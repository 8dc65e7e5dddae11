namespace Zoravel.Game.Online.Profile;

/// <summary>Asks for the player's name and stores it. The leaderboard and the profile each lay one over their panel.</summary>
public sealed class PlayerNameEditor
{
    private readonly GameManager game;
    private readonly Action done;
    private readonly NameField field = new() { Name = "nameField", FocusesWhenShown = true };
    private readonly Dialog view;

    public PlayerNameEditor(GameManager game, Action done)
    {
        this.game = game;
        this.done = done;
        field.Submitted += Confirm;
        view = new Dialog("PlayerProfile/nameTitle")
        {
            new Sprite("menu/to-go-roast", 190),
            new Label("PlayerProfile/namePrompt", TextStyle.Body, lines: 2),
            field,
            Button.Okay(Confirm),
        }.Named("nameEditor");
    }

    private Pref<string> Name => game.UI.LeaderboardHandler.PlayerLeaderboardName;

    private Pref<bool> NameChanged => game.UI.LeaderboardHandler.PlayerLeaderboardNameChanged;

    /// <summary>Readies the dialog and hands it over to be shown. The field is empty until the player has a name of their own.</summary>
    public Dialog Begin()
    {
        var shown = game.UI.LeaderboardHandler.PlayerName;
        (field.Text, field.Hint) = (NameChanged.Value ? shown.In(game.Translator) : "", shown);
        return view;
    }

    private void Confirm()
    {
        (Name.Value, NameChanged.Value) = (game.Translator.ToUpper(field.NameOr(Name.Value)), true);
        game.Store.Flush();
        done();
    }
}
