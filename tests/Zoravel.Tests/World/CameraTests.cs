/*
 * Feeds presses, drags and wheel turns to the running game and checks what they earn and where the
 * camera comes to rest, then watches the sky change. Floors lie 8 camera units apart, so height 24
 * is floor 3, the highest that this save opens. The tests share one prepared driver setup, and the
 * one about the jump builds its own.
 */
using SkiaSharp;
using Zoravel.Game.World.Camera;

namespace Zoravel.Tests.World;

public sealed class CameraTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no balance or camera height carries over. A
    /// tap on the world earns 10 with this save.
    /// </summary>
    private readonly GameDriver driver = new Device(Saves.AfterTutorial().WithStaff(5).WithIncome("10", "0")).Play();

    private CameraHandler Camera => driver.Game.CameraHandler;

    private int Balance => (int)driver.Game.CurrencyHandler.Currency;

    [Fact]
    public void OnlyAPressOnTheOpenWorldEarns()
    {
        driver.TapWorld(3);
        Assert.Equal(30, Balance);

        driver.Tap("shopButton").TapWorld().Drag(new(20, 300), new(20, 900), 0.5);
        Assert.Equal((30, 0), (Balance, Camera.Y));

        Camera.ForceStopClickForTutorial = true;
        driver.Tap("shop/close").TapWorld();
        Assert.Equal(30, Balance);
    }

    [Fact]
    public void AJumpToANewDecorationTakesTheWorldsInputUntilTheNextUpdate()
    {
        var jumper = new Device(Saves.AfterTutorial().Reaching(2).Rated()).Play().WaitFor("levelUp").Wait(0.5);
        var (input, close) = (jumper.App.Input, GameDriver.Middle(jumper.Find("levelUp/close")));

        // Raw pointer calls let no frame pass between the two presses, so the second arrives
        // before the update that gives the world its input back.
        input.PointerDown(close);
        input.PointerUp(close);
        var paid = jumper.Game.CurrencyHandler.Currency;
        input.PointerDown(GameDriver.WorldPoint);
        input.PointerUp(GameDriver.WorldPoint);

        Assert.Equal(paid, jumper.Game.CurrencyHandler.Currency);
        Assert.Equal(paid + 1, jumper.Wait(jumper.FrameSeconds).TapWorld().Game.CurrencyHandler.Currency);
    }

    /// <summary>
    /// A held drag moves one unit per 72 pixels: 216 gives 3, which settles back on floor 0, and
    /// 360 gives 5, nearer to floor 1 at 8. 2000 would give 27.8 but stops at 25, one above the top
    /// floor. After only 0.1 s nothing has moved yet.
    /// </summary>
    [Theory]
    [InlineData(500, 0.1, 0, 0)]
    [InlineData(216, 0.5, 3, 0)]
    [InlineData(360, 0.5, 5, 1)]
    [InlineData(2000, 0.5, 25, 3)]
    [InlineData(-200, 0.5, CameraHandler.MinY, 0)]
    public void TheBuildingFollowsAHeldFingerAndSettlesOnAFloor(float pixels, double seconds, float heldAt, int floor)
    {
        var (input, start) = (driver.App.Input, new SKPoint(540, 500));
        input.PointerDown(start);
        input.PointerMove(start + new SKPoint(30, pixels));
        driver.Wait(seconds);
        Assert.Equal(heldAt, Camera.Y, 0.01);

        input.PointerUp(input.Position);
        driver.Wait(1);
        Assert.Equal(1000, driver.Find(Repository.Data.FloorDatas[floor].FloorName).StageBox.Top);
    }

    [Fact]
    public void TheWheelMovesByWholeOpenFloors()
    {
        float[] notches = [0.5f, 0.5f, 5, -1, -9];

        // The query is lazy: the wheel turns only when ToArray runs it below, and a second
        // enumeration would turn it again.
        var heights = notches.Select(turn =>
        {
            driver.App.Input.Wheel(GameDriver.WorldPoint, turn);
            driver.Wait(0.5);
            return Camera.Y;
        });

        // Two half notches add up to one floor, and the turns of 5 and -9 stop at the top and
        // bottom floors.
        Assert.Equal([0, 8, 24, 16, 0], heights.ToArray());
        Assert.False(driver.Sees("library"), "A floor out of view is still being drawn.");
    }

    [Fact]
    public void TheSkyChangesEveryTwentySecondsAndOnlyWinterSnows()
    {
        var background = driver.Game.BackgroundHandler;
        var seen = new List<string>();
        for (var i = 0; i < 40; i++, driver.Wait(20))
        {
            // On the first pass the list is empty and gives null, which differs from any picture.
            Assert.NotEqual(seen.LastOrDefault(), background.Sky.Picture);
            Assert.Equal(background.Sky.Snows, driver.Sees("snow"));
            seen.Add(background.Sky.Picture);
        }

        Assert.Equal(Repository.Data.Skies.Count, seen.Distinct().Count());
    }
}
