/*
 * Leads the player through naming the company and choosing a founder, then starts the first run or
 * returns to the running game. OnEnterAnimation reads the stored look and opens either the name
 * panel, which leads on to the founder panel, or the founder panel directly. The two views report
 * taps through callbacks, and UpdateSelection keeps the pending choice and what is shown in step.
 * Confirming stores the choice and compares it with the look found on opening, to decide whether
 * the founder in the world must be renewed.
 */
namespace Zoravel.Game.Core.Founder;

/// <summary>Where a new player names the company and picks its founder. The settings lead back here to pick another.</summary>
public sealed class FounderSelection
{
    private readonly GameManager game;
    private readonly SavedPlayerData saved;
    private readonly CompanyNameView companyNameView;
    private readonly FounderView founderView;
    private readonly Panel companyNamePanel;
    private readonly Panel founderSelectionPanel;
    private FounderLook choice;
    private FounderLook onOpening;

    public FounderSelection(GameManager game)
    {
        this.game = game;
        saved = game.SavedPlayerData;
        EditCompanyNameTutorial = game.Store.Flag("EditCompanyNameTutorial");
        companyNameView = new CompanyNameView("ThreeTab/enterCompanyName", OnClickCompanyEditOkayButton);
        founderView = new FounderView(game.Data.People, SelectGender, SelectCharacter, OnClickOkayButton, OnClickCancelButton);
        companyNamePanel = new Panel(game, companyNameView);
        founderSelectionPanel = new Panel(game, founderView);
    }

    /// <summary>The company has been named. Until the tutorial is finished, every opening asks again.</summary>
    public Pref<bool> EditCompanyNameTutorial { get; }

    public void OnInitialise() => EditCompanyNameTutorial.Value = game.TutorialHandler.TutorialCompleted;

    public void OnEnterAnimation()
    {
        // Withdraws the flag set by naming the company if the tutorial is still unfinished, so the
        // name panel comes first again.
        EditCompanyNameTutorial.Value = game.TutorialHandler.TutorialCompleted;
        onOpening = FounderLook.Stored(saved);
        UpdateSelection(onOpening);
        // Cancelling is offered only to a player who already has a founder and skips the naming
        // step; a newcomer has to confirm.
        founderView.CloseButton!.Visible = onOpening.IsChosen && EditCompanyNameTutorial.Value;
        companyNameView.Ask(saved.CompanyNameChanged.Value ? saved.CompanyName.Value : "");
        (EditCompanyNameTutorial.Value ? founderSelectionPanel : companyNamePanel).Open();
    }

    private void OnClickCompanyEditOkayButton(string name)
    {
        saved.CompanyName.Value = name;
        saved.CompanyNameChanged.Value = EditCompanyNameTutorial.Value = true;
        // Opened before the name panel closes, so that one of the two is open throughout.
        founderSelectionPanel.Open();
        companyNamePanel.Close();
    }

    private void SelectGender(int gender) => UpdateSelection(choice with { Gender = gender });

    private void SelectCharacter(int character)
    {
        saved.FounderCharacterIndex.Value = character;
        UpdateSelection(choice with { Character = character });
    }

    /// <summary>
    /// Changes to the choice go through here, so the view cannot show a different look from the one
    /// that confirming will store.
    /// </summary>
    private void UpdateSelection(FounderLook look) => founderView.Show(choice = look);

    private void OnClickOkayButton()
    {
        // The gender first: it is part of the key under which the look is stored.
        saved.FounderGenderIndex.Value = choice.Gender;
        saved.FounderCharacterIndex.Value = choice.Character;
        founderSelectionPanel.Close();
        game.UI.UIPlayerProfile.UpdateAvatarVariables();

        // The comparison is by value and uses the copy taken on opening, since the stored look has
        // just been overwritten.
        var (staff, changed) = (game.UI.ThreeTabHandler.CharacterHireHandler, choice != onOpening);
        if (changed)
            staff.UpgradeFounderOnStart();
        // LoadingHandler leaves the counter at 0 when it sends a new player here, so 0 means that
        // the first run has yet to begin.
        if (saved.LaunchCounter.Value == 0)
        {
            BeginFirstRun();
        }
        else
        {
            game.CameraHandler.UpdateFloorIndex(0);
            if (changed)
                staff.ShowFounderAnimation();
        }
        game.Store.Flush();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void BeginFirstRun()
    {
        game.AnalyticsHandler.SendEventWithPrefCheck("ftue_tutorial_01");
        // From now on LoadingHandler takes the branch for returning players and no longer opens
        // this screen.
        saved.LaunchCounter.Value = 1;
        game.TutorialHandler.FirstRun.OnInit();
    }

    private void OnClickCancelButton()
    {
        founderSelectionPanel.Close();
        game.UI.SettingsHandler.OnEnterAnimation();
    }
}
