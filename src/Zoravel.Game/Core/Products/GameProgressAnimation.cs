/*
 * Plays the making of a product in MakeView and calls the launched action at the end.
 * ActiveTheAnimation starts Make, which runs the clips while the bar fills. Its end, or the skip
 * button, leads to ActiveTheEndAnimationLoop, which shows the ready state and repeats the last
 * clip until launch is pressed. One routine serves both phases, and the icon waits in a field
 * because either path may come to show it.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Progression.Tutorial;

namespace Zoravel.Game.Core.Products;

/// <summary>The founder makes a new product step by step, and then shows it off until it is launched.</summary>
public sealed class GameProgressAnimation
{
    private const int LoopCount = 2;
    private const double FrameUpdateTime = 0.02;

    private static readonly (string Clip, string GameProgressText)[] Steps =
        [("grind", "grinding"), ("pour", "pouring"), ("stir", "stirring"), ("taste", "tasting"), ("present", "presenting")];

    private readonly GameManager game;
    private readonly MakeView view;
    private readonly Routine animation;
    private readonly Action launched;
    private string icon = "";

    public GameProgressAnimation(GameManager game, ShopView shop, Action launched)
    {
        this.game = game;
        this.launched = launched;
        shop.AddOverlay(view = new MakeView(skip: ActiveTheEndAnimationLoop, OnClickLaunchButton).Hidden());
        animation = game.Scheduler.NewRoutine();
    }

    public void ActiveTheAnimation(string productName, string productIcon)
    {
        icon = productIcon;
        view.Begin(productName);
        animation.Start(Make);
    }

    private async Task Make(RoutineClock clock)
    {
        // Counts each clip's frames once per pass: five clips of 10 frames would make 100, so each
        // frame adds 0.01 and the last brings the bar to 1. The counter is a float so that the
        // division keeps its fraction.
        var progressMaxValue = LoopCount * Steps.Sum(step => Frames(step.Clip).Count);
        var progressCounter = 0f;
        foreach (var (clip, text) in Steps)
        {
            for (var pass = 1; pass <= LoopCount; pass++)
            {
                var words = Phrase.Term("ThreeTab/" + text) + new string('.', pass);
                foreach (var frame in Frames(clip))
                {
                    view.Frame = frame;
                    view.ShowProgress(words, ++progressCounter / progressMaxValue);
                    await clock.Seconds(FrameUpdateTime);
                }
            }
        }
        game.UI.UnlockAnimationHandler.ToggleRainbowParticle(true);
        ActiveTheEndAnimationLoop();
    }

    private void ActiveTheEndAnimationLoop()
    {
        view.ShowReady(icon);
        game.TutorialHandler.FirstRun.OnClickNewGameTutorialNext(ProductStage.Made);
        var (frames, shown) = (Frames(Steps[^1].Clip), 0);
        // The remainder wraps the count, so 10 frames run from 0 to 9 and then from 0 again.
        animation.Repeat(FrameUpdateTime, () => view.Frame = frames[shown++ % frames.Count]);
    }

    private void OnClickLaunchButton()
    {
        // Without this the loop would go on setting frames on a hidden view.
        animation.Stop();
        view.Visible = false;
        launched();
    }

    private IReadOnlyList<Picture> Frames(string clip) => game.Data.People.Frames(FounderLook.Stored(game.SavedPlayerData).Name, clip);
}
