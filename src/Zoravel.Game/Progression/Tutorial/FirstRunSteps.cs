/*
 * Lays out the first-run tutorial as two tables that FirstRun walks through. All is the main
 * sequence, indexed by the stored TutorialActiveNumber. When it reaches ProductStep, FirstRun
 * presents that row, whose Enter opens the shop, and at once goes on into Product, indexed by
 * ProductStage, while the stored number stays at 11. An Enter action runs only when the Guide
 * begins its step, after any Delay. A row's Checkpoint is reported when the player moves on from
 * it, and its Event once it has been entered.
 */
using Zoravel.Game.Core.Shop;
using static Zoravel.Game.Progression.Tutorial.Answer;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>The script of the first-run tutorial. A step's position is stored, so rows must never be inserted or removed.</summary>
internal static class FirstRunSteps
{
    /// <summary>
    /// FirstRun.Enter shows the tutorial's own shop button only while the step's Target equals this
    /// path, which holds for steps 1 and 10. A step that spelled the path differently would point
    /// at a hidden button.
    /// </summary>
    public const string ShopButton = "main/menuButton";
    /// <summary>
    /// Works like ShopButton for the tutorial's savings button, which shows during steps 14 and 21.
    /// </summary>
    public const string SavingsButton = "main/passiveButton";

    /// <summary>The step during which <see cref="Product"/> runs.</summary>
    public const int ProductStep = 11;

    private const string Cafe = "main/shopFront";

    /// <summary>
    /// Other code relies on these indexes: ProductStep, SectionStarts, and in FirstRun the
    /// TopBarStep and the bounds 6, 12 and 23 of OnLoadTutorial. A player who stopped at 11 has the
    /// product and the operations reset, as 11 is within 12 and 23, keeps the currency, as 11 is
    /// above 6, and resumes at 9, the last section start not above 11. Row 25 is never presented:
    /// entering it completes the tutorial, and its Event is still reported when the player came
    /// from row 24.
    /// </summary>
    public static readonly TutorialStep[] All =
    [
        // From 0: the founder is hired, and works while a finger is held.
        new("Tutorial/welcome", Continue) { Gesture = "wave" },
        new("Tutorial/openShop", Press, ShopButton) { Event = "ftue_tutorial_02" },
        new("Tutorial/hire", Control, "shop/staff/row0/buy") { Enter = OpenShop(ShopTabId.Staff), Event = "ftue_tutorial_03" },
        new(null, Watch) { PassesAfter = 0.25, Event = "ftue_tutorial_04" },
        new("Tutorial/hired", Continue, Cafe) { Delay = 0.25, Gesture = "cheer", Event = "ftue_tutorial_05" },
        new("Tutorial/perTap", Continue, "main/perTap") { Event = "ftue_tutorial_06" },
        new("Tutorial/hold", Hold, Cafe) { Goal = 40, Event = "ftue_tutorial_07", Checkpoint = "tutorial_checkpoint_01" },

        // From 7: tapping.
        new("Tutorial/held", Continue, "main/balance") { Gesture = "cheer", Event = "ftue_tutorial_08" },
        new("Tutorial/tap", Taps, Cafe) { Goal = 30, Event = "ftue_tutorial_09", Checkpoint = "tutorial_checkpoint_02" },

        // From 9: the first product.
        new("Tutorial/tapped", Continue) { Gesture = "think", Event = "ftue_tutorial_10" },
        new("Tutorial/backToShop", Press, ShopButton) { Event = "ftue_tutorial_11" },
        new(null, Control) { Enter = OpenShop(ShopTabId.Products), Event = "ftue_tutorial_12" },
        new("Tutorial/perSecond", Continue, "main/perSecond")
        {
            Delay = 0.25, Enter = game => game.ScrollActive = true, Gesture = "cheer", Checkpoint = "tutorial_checkpoint_04",
        },

        // From 13: the savings, and the operations that improve them.
        new("Tutorial/afterHours", Continue) { Gesture = "sip", Event = "ftue_tutorial_30" },
        new("Tutorial/openSavings", Press, SavingsButton) { Event = "ftue_tutorial_31" },
        new("Tutorial/jar", Continue, "savingsPanel/bar") { Enter = CalmStaff + OpenSavings, Event = "ftue_tutorial_32" },
        new("Tutorial/jarLimits", Continue, "savingsPanel/limits") { Enter = CalmStaff, Event = "ftue_tutorial_33" },
        new("Tutorial/upgrade", Control, "savingsPanel/increase") { Event = "ftue_tutorial_34" },
        new("Tutorial/buyRate", Control, "shop/operations/row0/buy") { Event = "ftue_tutorial_35" },
        new("Tutorial/buyCapacity", Control, "shop/operations/row1/buy")
        {
            Delay = 0.35, Enter = OpenShop(ShopTabId.Operations), Event = "ftue_tutorial_36",
        },
        new("Tutorial/installed", Watch) { PassesAfter = 0.35, Gesture = "cheer", Event = "ftue_tutorial_37" },
        new("Tutorial/backToSavings", Press, SavingsButton) { Event = "ftue_tutorial_38" },
        new("Tutorial/jarGrown", Continue, "savingsPanel/limits") { Enter = OpenSavings, Gesture = "cheer", Event = "ftue_tutorial_39" },
        new("Tutorial/collect", Control, "savingsPanel/collect") { Event = "ftue_tutorial_40" },

        // From 24: the reward.
        new(Phrase.Term("Tutorial/tutorial20_1").With("$", GameManager.CurrencySymbol), Continue)
        {
            Gesture = "cheer", Event = "ftue_tutorial_41",
        },
        new(null, Watch) { Event = "ftue_tutorial_42" },
    ];

    /// <summary>In the order of <see cref="ProductStage"/>.</summary>
    public static readonly TutorialStep[] Product =
    [
        new("Tutorial/products", Continue, "shop/products/row0"),
        new("Tutorial/newProduct", Control, "shop/products/row0/buy") { Event = "ftue_tutorial_13" },
        new("Tutorial/invent", Continue, "creation/choices") { Event = "ftue_tutorial_14" },
        new("Tutorial/pickKind", Control, "creation/choices") { Event = "ftue_tutorial_15" },
        new("Tutorial/next", Control, "creation/next"),
        new(null, Watch) { Event = "ftue_tutorial_16" },
        new("Tutorial/pickItem", Control, "creation/choices"),
        new("Tutorial/picked", Continue, "creation/selection") { Gesture = "cheer", Event = "ftue_tutorial_17" },
        new("Tutorial/name", Control, "creation/name") { Event = "ftue_tutorial_18" },
        new("Tutorial/finish", Control, "creation/finish"),
        new("Tutorial/making", Watch, "make/skip") { Event = "ftue_tutorial_19" },
        new("Tutorial/made", Continue, "make/product") { Gesture = "cheer", Event = "ftue_tutorial_20" },
        new("Tutorial/launch", Control, "make/launch"),
    ];

    /// <summary>The steps at which an interrupted tutorial takes up again.</summary>
    public static readonly int[] SectionStarts = [0, 7, 9, 13, 24, 25];

    /// <summary>
    /// A property typed as a delegate, so that CalmStaff + OpenSavings can combine the two, calming
    /// first and opening second. A static field declared here would still be null while All above
    /// is being initialised, and its part would be silently dropped from the sum.
    /// </summary>
    private static Action<GameManager> CalmStaff => game => game.FloorsManager.Tempo.DeactivateAnimation();

    /// <summary>
    /// Calling this while the table is built only captures the tab; the shop opens when the Guide
    /// runs the returned action. For buyCapacity that is 0.35 seconds after the step was asked for,
    /// because of its Delay.
    /// </summary>
    private static Action<GameManager> OpenShop(ShopTabId tab) => game =>
    {
        game.UI.MainMenuHandler.OnExitAnimation();
        game.UI.ThreeTabHandler.OnEnterAnimation(tab);
    };

    /// <summary>
    /// Steps 15 and 22 open the panel this way on entry, each right after a step that asks for a
    /// press on the savings button.
    /// </summary>
    private static void OpenSavings(GameManager game)
    {
        game.UI.MainMenuHandler.OnExitAnimation();
        game.UI.PassiveIncomeHandler.OnEnterAnimation();
    }
}
