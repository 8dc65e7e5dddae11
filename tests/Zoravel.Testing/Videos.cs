namespace Zoravel.Testing;

public static class Videos
{
    extension(GameDriver driver)
    {
        /// <summary>Presses a control that offers a video, and sits through it until the reward has been broadcast.</summary>
        public GameDriver WatchVideo(string button) => driver.Tap(button).WaitFor("video", atMost: 1)
            .WaitUntil(() => !driver.Sees("video")).Wait(driver.FrameSeconds);

        /// <summary>Presses a control that offers a video, and closes the video before its end.</summary>
        public GameDriver AbandonVideo(string button) => driver.Tap(button).Wait(1).Tap("video/close").Wait(0.2);
    }
}
