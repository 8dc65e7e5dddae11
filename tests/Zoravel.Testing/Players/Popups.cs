using Zoravel.Engine.Input;

namespace Zoravel.Testing.Players;

/// <summary>Sees the player through whatever has come up on the screen, and never by way of a video.</summary>
public static class Popups
{
    private const double ReadingSeconds = 1;
    private const double TutorialReadingSeconds = 3;
    private const int MostSteps = 500;

    /// <summary>The first of these that is within reach is pressed.</summary>
    private static readonly string[] Answers =
    [
        "make/launch", "make/skip", "creation/finish", "creation/next", "unlock/exit",
        "wheel/spin", "levelUp/bonusSpin", "reward/open", "claim",
        "option1/select", "raid/letIn", "raid/card1", "raid/pay",
        "savingsPanel/collect", "okay", "no",
    ];

    extension(GameDriver driver)
    {
        /// <summary>Answers every panel until the main screen is clear.</summary>
        public GameDriver ReturnToMainScreen() =>
            driver.AnswerUntil(() => driver.Game.UI.ActivePanelCount == 0 && !driver.Sees("tutorial"));

        /// <summary>Throws if the panels never give way: that is a dead end for a player too.</summary>
        public GameDriver AnswerUntil(Func<bool> done)
        {
            for (var step = 0; !done(); step++)
            {
                if (step == MostSteps)
                    driver.WaitUntil(done, atMost: 1);
                driver.Answer();
            }
            return driver;
        }

        private void Answer()
        {
            if (driver.Sees("tutorial"))
            {
                driver.Wait(driver.Sees("tutorial/prompt") ? TutorialReadingSeconds : 0).DoAsTold();
                return;
            }
            driver.Wait(ReadingSeconds);
            if (Array.Find(Answers, driver.CanTap) is { } answer)
                driver.Tap(answer);
            else if (!driver.Sees("levelUp") && driver.CanTap("close"))
                driver.Press(Key.Back);
        }
    }
}
