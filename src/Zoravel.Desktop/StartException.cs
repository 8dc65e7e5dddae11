namespace Zoravel.Desktop;

/// <summary>Something the player can put right keeps the game from starting.</summary>
/// <param name="exitCode">What the process ends with.</param>
/// <param name="cause">Completes the sentence "Zoravel cannot start: …".</param>
internal sealed class StartException(ExitCode exitCode, string cause) : Exception(cause)
{
    public ExitCode ExitCode => exitCode;
}
