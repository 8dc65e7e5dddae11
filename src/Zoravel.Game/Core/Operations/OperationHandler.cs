/*
 * Sells the upgrades that raise the hourly rate or the capacity of the offline storage. Only the
 * level of each is saved in its record; price and benefit are worked out from that level and the
 * design table whenever they are needed. A click passes the floor check and the balance check
 * before it reaches Buy, which pays, credits the benefit, raises the level and has the storage
 * recalculated. Since price and benefit follow the level, the order of those steps matters.
 */
using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Core.Operations;

/// <summary>The operations tab, which sells a higher rate and a larger storage for the offline income.</summary>
public sealed class OperationHandler(GameManager game)
    : ShopTab(game, ShopTabId.Operations, game.Data.OperationDatas.Count, groupSize: 4, Look)
{
    private const int PriceBand = 10;
    /// <summary>
    /// Rows with an index below this, 0 and 1, cost nothing at level 0 until the tutorial is
    /// completed.
    /// </summary>
    private const int FreeInTutorial = 2;

    private static readonly ShopTabLook Look =
        new("operations", "ThreeTab/operations", "ThreeTab/operationsHeading", "ThreeTab/operationsNotice");

    protected override int PricePercent => Saved.ResetOperationPercent.Value;

    private IReadOnlyList<OperationData> Operations => Game.Data.OperationDatas;

    private SavedPlayerData Saved => Game.SavedPlayerData;

    /// <summary>
    /// The phrase keys count from 1, so index 0 reads operation1.
    /// </summary>
    public static Phrase NameOf(int index) => $"ThreeTabOperation/operation{index + 1}";

    public override int LevelOf(int index) => Saved.SavedOperationDatas[index].Level;

    public override ShopLevel NextLevelOf(int index) => new(PriceOf(index), BenefitOf(index));

    public Picture PictureOf(int index) => Game.Data.Pictures[Operations[index].OperationSprite];

    protected override ShopOffer OfferOf(int index)
    {
        var isHour = Operations[index].OperationIsHour;
        // The same BenefitOf that Credit adds, so the row promises what the purchase gives.
        var benefit = "+" + AmountPer(BenefitOf(index), isHour ? "ThreeTab/hr" : "ThreeTab/cap");
        return new ShopOffer(NameOf(index), PictureOf(index), LevelOf(index), benefit, PriceOf(index))
        {
            Caption = isHour ? "ThreeTab/rateKind" : "ThreeTab/capacityKind",
            CaptionIcon = isHour ? "icons/hourly" : "icons/capacity",
            BonusPercent = BonusPercentOf(index),
        };
    }

    protected override void OnClickPriceButton(int index)
    {
        var operation = Operations[index];
        // The floor comes before the money: while it is closed, the player is pointed to the staff
        // member who opens it, whatever the balance.
        if (Game.FloorsManager.MaxFloorIndex < (int)operation.FloorType)
            Game.UI.ThreeTabHandler.EnableFirstUnlockFloorNotificationPanel(operation.DeeplinkIndex);
        else if (CheckBalance(PriceOf(index)))
            Buy(index);
    }

    /// <summary>
    /// The shift doubles the table price with each level, before ShopRules.Price is applied: 100 at
    /// level 0 becomes 100 &lt;&lt; 3 = 800 at level 3.
    /// </summary>
    private MoneyValue PriceOf(int index) => index < FreeInTutorial && LevelOf(index) == 0 && !Game.TutorialHandler.TutorialCompleted
        ? 0
        : ShopRules.Price(Operations[index].OperationPrice << LevelOf(index), index, PriceBand, PricePercent);

    private int BonusPercentOf(int index) =>
        (Operations[index].OperationIsHour ? Saved.ResetOperationHour : Saved.ResetOperationStorage).Value;

    /// <summary>
    /// Grows by a fixed step, unlike the price: a benefit of 50 with an upgrade of 10 gives 50 at
    /// level 0 and 80 at level 3, before the bonus.
    /// </summary>
    private MoneyValue BenefitOf(int index) => ShopRules.WithBonus(
        Operations[index].OperationBenefit + Operations[index].OperationUpgrade * LevelOf(index), BonusPercentOf(index));

    private void Buy(int index)
    {
        // Payment and credit must come before the level rises, as both are worked out from it: a
        // table price of 100 at level 2 is 400, and would be 800 one line too late.
        Pay(PriceOf(index));
        Credit(index);
        var record = Saved.SavedOperationDatas[index];
        record.Level++;
        UpdateData();
        View.Rows[index].ShowPurchase();
        // Brings the raised rate or capacity into the storage, whose Rate and Capacity otherwise
        // stay as last calculated.
        Game.OfflineStorage.CalculatePassiveIncome();
        Game.ObjectiveManager.UpdateOperationLevelObjective(index, record.Level);
        Saved.SaveOperationData();
        if (record.Level == 1)
            Install(index, record);
    }

    /// <summary>
    /// Adds to the saved base, without the timed boosts, and passes the new sum to the objective:
    /// 200 with a benefit of 50 reports 250.
    /// </summary>
    private void Credit(int index)
    {
        if (Operations[index].OperationIsHour)
            Game.ObjectiveManager.OperationHourObjective(Saved.PassiveIncomeHourData.Value += BenefitOf(index));
        else
            Game.ObjectiveManager.OperationCapacityObjective(Saved.PassiveIncomeMoneyData.Value += BenefitOf(index));
    }

    private void Install(int index, SaveOperationData record)
    {
        if (record.Animation == 0)
        {
            var caption = Operations[index].OperationIsHour ? "Unlock/rateCaption" : "Unlock/capacityCaption";
            Game.UI.UnlockAnimationHandler.OnEnterAnimation(new Unlock("Unlock/operation", PictureOf(index), NameOf(index), caption));
        }
        // Outside the test, so the floor is updated on each first purchase, also after
        // ResetOperation has put the level back to 0.
        Game.FloorsManager.UpdateOperation(index);
    }
}
