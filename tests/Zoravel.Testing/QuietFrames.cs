using Zoravel.Engine.Text;

namespace Zoravel.Testing;

public static class QuietFrames
{
    /// <summary>
    /// Plays frames, and returns the mean of what those allocated in which the balance and every text stayed as they were.
    /// </summary>
    public static double BytesAllocated(GameDriver driver, Action frame, int frames = 3600)
    {
        var (quiet, bytes) = (0, 0L);
        for (var i = 0; i < frames; i++)
        {
            var before = Shown();
            var start = GC.GetAllocatedBytesForCurrentThread();
            frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - start;
            if (Shown() == before)
                (quiet, bytes) = (quiet + 1, bytes + allocated);
        }
        return (double)bytes / quiet;

        string Shown() =>
            driver.Game.CurrencyHandler.Currency + string.Concat(driver.Stage.VisibleNodes().OfType<Label>().Select(label => label.Text));
    }
}
