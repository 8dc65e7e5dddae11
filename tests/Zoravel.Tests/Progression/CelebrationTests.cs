/*
 * Checks that confetti never covers words or buttons and that it goes away with its panel.
 * Celebrate plays the game up to a named celebration and returns the driver together with the path
 * of the scene to look at. The tests then move time on and inspect the visible nodes of the stage.
 */
using Zoravel.Engine.Controls;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Theme;
using Zoravel.Tests.Core;

namespace Zoravel.Tests.Progression;

public class CelebrationTests
{
    public static TheoryData<string> Celebrations => ["staff", "operation", "level", "wheel", "product", "launch", "tutorial"];

    [Theory]
    [MemberData(nameof(Celebrations))]
    public void Confetti_falls_behind_the_words_and_buttons_of_every_celebration(string celebration)
    {
        var (driver, scene) = Celebrate(celebration);
        var piecesSeen = 0;
        // Wait is part of the condition, so each round moves 0.1 s on. The loop covers up to five
        // seconds and stops early once the scene is gone.
        for (var moment = 0; moment < 50 && driver.Wait(0.1).Sees(scene); moment++)
        {
            // The position in VisibleNodes serves as the drawing order: a higher number is drawn
            // later and so lies on top.
            var drawn = driver.Stage.VisibleNodes().Select((node, order) => (node, order)).ToDictionary();
            // Pieces outside the stage are left out, because they can neither cover anything nor
            // count as seen.
            var pieces = drawn.Keys.Where(node => node.Parent is Confetti && driver.Stage.Box.IntersectsWith(node.StageBox)).ToList();
            var words = driver.Find(scene).VisibleNodes().Where(node => node is Label { Text: not "" } or Pressable).ToList();
            piecesSeen += pieces.Count;
            foreach (var piece in pieces)
            {
                // A word is covered when it is drawn before the piece and their boxes overlap.
                var covered = words.FirstOrDefault(word => drawn[word] < drawn[piece] && word.StageBox.IntersectsWith(piece.StageBox));
                Assert.True(covered is null, $"At {moment / 10.0} s a piece covers {GameDriver.PathOf(covered)}.");
            }
        }
        // Without enough pieces the check above would pass without testing anything. A piece is
        // counted again at each moment it is seen.
        Assert.True(piecesSeen > 500, $"{piecesSeen}");
    }

    [Fact]
    public void A_shower_ends_with_the_panel_it_falls_in()
    {
        var (driver, _) = Celebrate("launch");
        Assert.Contains(driver.Find("shop").VisibleNodes(), node => node is Confetti);

        // The shop is opened again because leftover confetti would otherwise stay hidden with the
        // closed panel.
        driver.Tap("shop/close").Wait(0.5).Tap("shopButton").Wait(0.5);

        Assert.DoesNotContain(driver.Stage.VisibleNodes(), node => node is Confetti);
    }

    /// <returns>Where the words are that the confetti celebrates.</returns>
    private static (GameDriver Driver, string Scene) Celebrate(string celebration)
    {
        var shop = Saves.AfterTutorial().AtLevel(30).WithStaff(2).WithOperations(1).WithBalance("128.4M");
        var kitchen = Saves.AfterTutorial().AtLevel(8).WithoutLevelRewards().WithProducts(4).WithBalance("4M");
        // Rows count from zero, so with two staff owned row2 is the next to buy. "launch" is
        // watched in the shop, where the tap on make/launch leads. A name without an arm of its
        // own, such as "tutorial", plays a new game from the start.
        return celebration switch
        {
            "staff" => (ShopTests.Open("staff", shop).Tap("row2/buy").Wait(0.9), "unlock"),
            "operation" => (ShopTests.Open("operations", shop).Tap("row1/buy").Wait(0.9), "unlock"),
            "level" => (Play(Saves.AfterTutorial().Reaching(15).Rated().With("RandomRewardValue", 92)).WaitFor("levelUp"), "levelUp"),
            "wheel" => (Play(Saves.AfterTutorial().Reaching(2)).WaitFor("bonusSpin").Wait(2).Tap("bonusSpin").Tap("wheel/spin")
                .Wait(2.6), "wheel"),
            "product" => (Make(kitchen).WaitFor("make/launch"), "make"),
            "launch" => (Make(kitchen).WaitFor("make/launch").Tap("make/launch"), "shop"),
            _ => (new Device().Play().Wait(2).FoundCompany().FollowTutorial(), "main"),
        };

        static GameDriver Play(Save save) => new Device(save).Play();

        static GameDriver Make(Save save) => Play(save).Tap("shopButton").Tap("products/row4/buy").Tap("creation/next")
            .Tap("creation/finish");
    }
}
