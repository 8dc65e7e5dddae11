namespace Zoravel.Game.Platform;

public interface IApplication
{
    string Version { get; }

    bool IsInternetReachable { get; }

    bool KeepScreenAwake { get; set; }

    void OpenUrl(Uri address);

    /// <summary>Asks the host to end the game as if its window had been closed.</summary>
    void Quit();
}
