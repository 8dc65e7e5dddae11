/*
 * Opens the channels through which sounds are played, looped and stopped.
 */
namespace Zoravel.Engine.Audio;

public interface IAudioDevice
{
    IAudioChannel OpenChannel();
}
