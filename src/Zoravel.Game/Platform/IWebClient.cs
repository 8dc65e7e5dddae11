using System.Text;

namespace Zoravel.Game.Platform;

public interface IWebClient
{
    /// <summary>The task always completes with a response; one that never arrived has status 0.</summary>
    Task<WebResponse> Get(Uri address);
}

/// <param name="Date">The Date header as it was sent.</param>
public sealed record WebResponse(int Status, string? Date, byte[] Body)
{
    public string Error { get; init; } = $"HTTP {Status}";

    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebResponse Failed(string error) => new(0, null, []) { Error = error };
}
