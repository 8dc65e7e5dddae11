/*
 * Lets the game start push messaging under an application id and ask for permission.
 */
namespace Zoravel.Game.Platform;

public interface IPushService
{
    void Initialise(string applicationId);

    void RequestPermission();
}
