using System.Text.Json;

namespace Zoravel.Game.Core.Sound;

/// <summary>Plays the sounds and the music at the volumes that the player's settings allow.</summary>
public sealed class AudioHandler(GameManager game, AudioSources sources)
{
    private const float SoftTapVolume = 0.3f;
    private const double TapFadeSeconds = 0.7;

    private static readonly string[] Clips = [.. Enum.GetNames<AudioClipType>().Select(JsonNamingPolicy.KebabCaseLower.ConvertName)];

    private readonly Routine delayedSound = game.Scheduler.NewRoutine();
    private readonly Tween tapFade = game.Scheduler.AddTween(volume => sources.Tap.Volume = volume);
    private bool panelActive;
    private bool tapEnabled = true;

    public Pref<bool> GameSound { get; } = game.Store.InvertedFlag("sound");

    public Pref<bool> GameMusic { get; } = game.Store.InvertedFlag("music");

    /// <summary>No effect starts while this is set.</summary>
    public bool Pause { get; set; }

    private float TapVolume => panelActive ? SoftTapVolume : 1;

    public void OnInitialise()
    {
        MuteGameAudioSources();
        game.Stage.Input.Clicked += control =>
        {
            if (!control.IsSilent)
                PlaySfx(AudioClipType.ButtonSound);
        };
    }

    public void PlaySfx(AudioClipType kind)
    {
        if (!Pause)
            sources.Effects.Play(Clips[(int)kind]);
    }

    public void PlayClickSfx()
    {
        if (tapEnabled)
            sources.Tap.Play(Clips[(int)AudioClipType.ClickerSound]);
    }

    /// <summary>Replaces the delayed sound that is still waiting, if there is one.</summary>
    public void PlayDelayedSfx(AudioClipType kind, double delay) => delayedSound.After(delay, () => PlaySfx(kind));

    public void PlayGameMusic() => sources.Music.Loop("music");

    public void UpdateAudioSources() => SetVolumes(GameSound.Value ? 1 : 0, GameSound.Value ? TapVolume : 0, GameMusic.Value ? 1 : 0);

    public void MuteGameAudioSources() => SetVolumes(0, 0, 0);

    /// <summary>Softens the tap sound while a panel covers the world.</summary>
    public void ToggleClicker(bool panelOpen)
    {
        if (!GameSound.Value)
            return;
        panelActive = panelOpen;
        tapFade.Run(sources.Tap.Volume, TapVolume, TapFadeSeconds);
    }

    public void ToggleClickSource(bool enabled) => tapEnabled = enabled;

    public void ApplicationQuit() => sources.Stop();

    private void SetVolumes(float effects, float tap, float music)
    {
        // A fade still under way would bring back a tap sound that has just been switched off.
        tapFade.Stop();
        (sources.Effects.Volume, sources.Tap.Volume, sources.Music.Volume) = (effects, tap, music);
    }
}
