namespace Zoravel.Desktop.Services;

/// <summary>Whether the game's services can be reached: always, if none of them lies beyond this computer.</summary>
internal sealed class Reachability(IEnumerable<Uri> services, Func<bool> isNetworkUp, TimeProvider time)
{
    // Asking the system takes milliseconds, and the game may ask on every frame.
    private static readonly TimeSpan AnswerLifetime = TimeSpan.FromSeconds(3);

    private readonly bool needsNetwork =
        services.Any(address => address is { IsAbsoluteUri: true, Scheme: "http" or "https", IsLoopback: false });
    private (long Timestamp, bool IsUp)? answer;

    public bool IsReachable
    {
        get
        {
            if (needsNetwork && (answer is null || time.GetElapsedTime(answer.Value.Timestamp) >= AnswerLifetime))
                answer = (time.GetTimestamp(), isNetworkUp());

            return answer?.IsUp ?? true;
        }
    }
}
