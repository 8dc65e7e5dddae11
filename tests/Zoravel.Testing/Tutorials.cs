using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;

namespace Zoravel.Testing;

/// <summary>Plays any tutorial as an obedient player would, going only by what is on screen.</summary>
public static class Tutorials
{
    private const int MostMoves = 1000;

    extension(GameDriver driver)
    {
        /// <summary>Names the company and picks a founder, which starts the first-run tutorial.</summary>
        public GameDriver FoundCompany() => driver.Type("companyName/name", "Bean There").Tap("companyName/okay")
            .Tap("founderSelection/gender1").Tap("founderSelection/confirm");

        /// <summary>Does as told until no tutorial is running, or until the condition holds.</summary>
        /// <param name="until">Asked before every move.</param>
        public GameDriver FollowTutorial(Func<bool>? until = null)
        {
            for (var moves = 0; driver.Sees("tutorial") && until?.Invoke() != true; moves++)
            {
                if (moves == MostMoves)
                    throw new TimeoutException($"The tutorial is stuck at \"{driver.Text("tutorial")}\".");
                driver.DoAsTold();
            }
            return driver;
        }

        /// <summary>Makes the one move that the tutorial asks for now.</summary>
        public void DoAsTold()
        {
            if (driver.Sees("tutorial/prompt") || driver.Sees("tutorial/tapMeter"))
                driver.TapWorld();
            else if (driver.Sees("tutorial/holdMeter"))
                driver.HoldWorld(1);
            else if (driver.Sees("tutorial/hand"))
                driver.PressUnderHand();
            else if (driver.CanTap("unlock/exit"))
                driver.Tap("unlock/exit");
            else
                driver.Wait(0.1);
        }

        private void PressUnderHand()
        {
            var hand = driver.Wait(0.3).Find("tutorial/hand");
            var fingertip = new SKPoint(hand.X, hand.Y);
            var isField = driver.Stage.NodeAt(fingertip) is TextField;
            driver.TapAt(fingertip);
            if (!isField)
                return;
            driver.App.Input.Text("Morning Glory");
            driver.Press(Key.Enter);
        }
    }
}
