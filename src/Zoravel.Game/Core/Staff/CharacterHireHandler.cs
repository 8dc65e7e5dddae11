/*
 * Sells staff levels and lets the player rename staff. A press on a price goes through
 * OnClickPriceButton, which checks the conditions, to Buy, which pays, sets the tap income, raises
 * the level and saves. The first level also passes through Hire, which opens the floor and may
 * start a celebration. Levels live in the saved player data, while names are separate stored
 * preferences. Renaming runs from the edit button through the dialog to its okay handler, with
 * editedIndex carrying the row between them.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Core.Staff;

/// <summary>The staff tab. Each level bought sets the income per tap; a member's first level opens their floor.</summary>
public sealed class CharacterHireHandler : ShopTab
{
    private const int Founder = CharacterData.FounderIndex;
    private const int PriceBand = 13;

    /// <summary>This member cannot be hired before the first operation, so that nobody overlooks that tab.</summary>
    private const int NeedsFirstOperation = 2;

    private static readonly ShopTabLook Look = new(
        "staff", "ThreeTab/staff", "ThreeTab/staffHeading", "ThreeTab/staffNotice", ("icons/tap", "ThreeTab/perTap"));

    private readonly StaffNameDialog nameDialog;
    /// <summary>
    /// Set when the dialog opens. The dialog receives its filter and okay action just once, in the
    /// constructor, so both read this field to learn whose name is being edited.
    /// </summary>
    private int editedIndex;

    public CharacterHireHandler(GameManager game, ShopView shop)
        : base(game, ShopTabId.Staff, game.Data.CharacterDatas.Count, groupSize: 1, Look)
    {
        FounderUpgraded = game.Store.Flag("FounderUpgraded");
        // These keys begin with the member's CharacterName, and the name from the table is the
        // default until another is stored.
        CharacterEditableName =
            [.. Staff.Select(member => game.Store.String(member.CharacterName + "CharacterEditableName", member.CharacterEditableName))];
        // These keys end in the row index instead, so moving a row in staff.json would give its
        // flag to another member.
        CharacterNameChanged = [.. Staff.Select((_, index) => game.Store.Flag("CharacterNameChanged" + index))];
        shop.AddOverlay(nameDialog = new StaffNameDialog(FilterName, OnClickOkayButtonOnCharacterEditPanel).Hidden());
    }

    /// <summary>The founder has been confirmed once. Until then a purchase is no expense.</summary>
    public Pref<bool> FounderUpgraded { get; }

    /// <summary>By staff index. The founder's holds a name for each gender.</summary>
    public IReadOnlyList<Pref<string>> CharacterEditableName { get; }

    /// <summary>By staff index.</summary>
    public IReadOnlyList<Pref<bool>> CharacterNameChanged { get; }

    protected override int PricePercent => Saved.ResetExpandPercent.Value;

    protected override int BenefitPercent => Saved.ResetPerClick.Value;

    private IReadOnlyList<CharacterData> Staff => Game.Data.CharacterDatas;

    private SavedPlayerData Saved => Game.SavedPlayerData;

    private int Gender => Saved.FounderGenderIndex.Value;

    public static Phrase JobTitleOf(int index) => $"ThreeTabCharacter/character{index + 1}";

    public override int LevelOf(int index) => Saved.SavedCharacterDatas[index].Level;

    /// <summary>
    /// The current level is the index of the entry on offer. With three entries, levels 0 to 2 have
    /// an offer, and level 3 runs past the list and gives null, which means fully trained.
    /// </summary>
    public override ShopLevel? NextLevelOf(int index) => Staff[index].LevelData.ElementAtOrDefault(LevelOf(index)) is { } listed
        ? new(ShopRules.Price(listed.LevelPrice, index, PriceBand, PricePercent), ShopRules.WithBonus(listed.LevelBenefit, BenefitPercent))
        : null;

    public string NameOf(int index) =>
        index == Founder ? FounderNames.NameOf(CharacterEditableName[index].Value, Gender) : CharacterEditableName[index].Value;

    public Picture PortraitOf(int index) => Game.Data.People.Portrait(LookOf(index));

    /// <summary>Whether everyone but the founder is fully trained.</summary>
    public bool AllItemUnlockLevel() => Enumerable.Range(1, Staff.Count - 1).All(index => LevelOf(index) >= ShopRules.OpeningLevel);

    /// <summary>The player has confirmed a founder other than the stored one.</summary>
    public void UpgradeFounderOnStart()
    {
        // The first confirmation only sets the flag, which also makes later purchases count as
        // expenses. The floors are told to update the founder from the second confirmation on.
        if (FounderUpgraded.Value)
            Game.FloorsManager.UpdateFounderCharacter();
        FounderUpgraded.Value = true;
    }

    public void ShowFounderAnimation() => Celebrate(Founder);

    /// <summary>The notice names the member whose level brings in the next applicant, so that it is not read as the player's.</summary>
    public override void UpdateData()
    {
        base.UpdateData();
        // The search starts at 1, so the default of 0 can only mean that nobody is left to open.
        // If member 2 is the first one closed, the notice names member 1.
        var applicant = Enumerable.Range(1, Staff.Count - 1).FirstOrDefault(index => !IsOpen(index));
        View.AllItemsNotice.Visible = applicant > 0;
        if (applicant > 0)
            View.AllItemsNotice.Phrase = Look.Notice.With("XX", NameOf(applicant - 1));
    }

    protected override ShopOffer OfferOf(int index)
    {
        // Without a next level the benefit reads as complete and the price is null.
        var next = NextLevelOf(index);
        var benefit = next is null ? Phrase.Term("complete") : AmountPer(next.Benefit, "ThreeTab/click");
        return new ShopOffer(Phrase.Literal(NameOf(index)), PortraitOf(index), LevelOf(index), benefit, next?.Price)
        {
            IsPortrait = true,
            Caption = JobTitleOf(index),
            CanEdit = Game.TutorialHandler.TutorialCompleted,
        };
    }

    protected override void OnClickPriceButton(int index)
    {
        // While operation 0 is at level 0, a press on member 2 shows the notice instead of buying,
        // whatever the balance. Buy checks nothing itself, so these tests must come before it.
        if (index == NeedsFirstOperation && Saved.SavedOperationDatas[0].Level < 1)
            Game.UI.ThreeTabHandler.EnableFirstUnlockOperationNotificationPanel(0);
        else if (NextLevelOf(index) is { } next && CheckBalance(next.Price))
            Buy(index, next);
    }

    protected override void OnClickEditNameButton(int index)
    {
        editedIndex = index;
        nameDialog.Show(PortraitOf(index), JobTitleOf(index), NameOf(index), CharacterNameChanged[index].Value);
        Game.UI.ThreeTabHandler.ToggleBackButton(false);
    }

    private string LookOf(int index) => index == Founder ? FounderLook.Stored(Saved).Name : Staff[index].Look;

    private void Buy(int index, ShopLevel next)
    {
        // The flag is read at the moment of paying, so purchases made before the founder is
        // confirmed are not booked as expenses.
        Pay(next.Price, isExpense: FounderUpgraded.Value);
        // The benefit is the new income per tap and not an increase, so the latest purchase
        // decides it.
        Game.CurrencyHandler.UpdatePerClickCurrency(next.Benefit);
        var record = Saved.SavedCharacterDatas[index];
        // Only the step from level 0 to 1 hires; later levels skip it.
        if (++record.Level == 1)
            Hire(index, record);
        // The refresh follows the raised level, so that the row already shows the next offer when
        // the purchase effect plays. Saving comes last and so covers the new level.
        UpdateData();
        View.Rows[index].ShowPurchase();
        Game.ObjectiveManager.CharacterLevelObjective(index, record.Level);
        Saved.SaveCharacterData();
    }

    private void Hire(int index, SaveCharacterData record)
    {
        // UnlockAnimationHandler sets Animation to 1 when the player leaves the celebration, so a
        // member who already has that mark is hired without another one.
        if (record.Animation == 0)
            Celebrate(index);
        Game.FloorsManager.UpdateFloor(Staff[index].UnlockFloor);
        Game.FloorsManager.UpdateCharacter();
        // Keeps the highest index hired so far: with 2 stored, hiring member 1 leaves 2.
        Saved.ThreeTabCharacterAnimation.Value = Math.Max(Saved.ThreeTabCharacterAnimation.Value, index);
    }

    /// <summary>
    /// Passing the index marks this as a person: on leaving, the handler updates the characters and
    /// not the accessories. The name is a literal because the player may have typed it, while the
    /// job title is a term.
    /// </summary>
    private void Celebrate(int index) => Game.UI.UnlockAnimationHandler.OnEnterAnimation(new Unlock(
        index == Founder ? "Unlock/founder" : "Unlock/staff",
        Game.Data.People.Figure(LookOf(index)),
        Phrase.Literal(NameOf(index)),
        JobTitleOf(index),
        index));

    /// <summary>
    /// A separator typed into the founder's name would break the stored pair. Renaming the first
    /// half of "X/Y" to "A/B" would store "A/B/Y", which reads back as "A" and "B/Y".
    /// </summary>
    private string FilterName(string text) =>
        NameField.Clean(editedIndex == Founder ? text.Replace($"{FounderNames.Separator}", "") : text);

    private void OnClickOkayButtonOnCharacterEditPanel()
    {
        // The current name is the fallback for the field. The name counts as the player's own
        // choice from here on, even if the fallback was used.
        var (stored, name) = (CharacterEditableName[editedIndex], nameDialog.Field.NameOr(NameOf(editedIndex)));
        // Only the half for the current gender is replaced: "X/Y" with gender 1 and the name "Z"
        // becomes "X/Z".
        stored.Value = editedIndex == Founder ? FounderNames.Renamed(stored.Value, Gender, name) : name;
        CharacterNameChanged[editedIndex].Value = true;
        nameDialog.Visible = false;
        Game.UI.ThreeTabHandler.ToggleBackButton(true);
        // Rebuilds the rows and the notice, since either may contain the changed name.
        UpdateData();
    }
}
