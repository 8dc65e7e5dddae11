/*
 * Tells whoever started the process how the game ended.
 */
namespace Zoravel.Desktop;

internal enum ExitCode
{
    Success = 0,
    UnexpectedError = 1,
    AlreadyRunning = 2,
    BadSettings = 3,
    BadGameData = 4,
    NoDisplay = 5,
    UnreadableSave = 6,
}
