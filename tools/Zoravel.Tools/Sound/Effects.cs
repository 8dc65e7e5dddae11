/*
 * Builds each sound effect by laying notes and noises into a short mono Mix. Add and AddRun change
 * that mix and return it, so the calls chain, with times in seconds from its start. InRoom comes
 * last wherever it is used, because it echoes only what has been laid in before it. What runs past
 * the length given to Mono is cut off, so that length must leave room for notes to ring. Random
 * parts have fixed seeds, which makes an effect come out the same each time.
 */
using static Zoravel.Tools.Sound.Instruments;
using static Zoravel.Tools.Sound.Wave;

namespace Zoravel.Tools.Sound;

/// <summary>The sound effects. Their notes are in F major, like the music that they are heard over.</summary>
internal static class Effects
{
    private const double WheelSeconds = 2.5;
    /// <summary>
    /// One full sine cycle spans this time, and its absolute value rises and falls twice, once for
    /// each whoop.
    /// </summary>
    private const double SirenSeconds = 1.2;

    /// <summary>
    /// The entries refer to the methods without calling them, so filling the list renders nothing.
    /// </summary>
    public static IReadOnlyList<Recording> All { get; } =
    [
        new("any-purchase-sound", -10, Till),
        new("bell", -9, ShopBell),
        new("button-sound", -14, Button),
        new("clicker-sound", -19, Tap),
        new("unlock-employee", -8, Welcome),
        new("wheel-spin", -10, Wheel),
        new("cheer", -7, Cheer),
        new("poof", -7, Poof),
        new("notification", -13, Notification),
        new("mission-notification", -11, MissionBanner),
        new("alarm-siren", -14, Siren),
        new("no-money", -11, Refusal),
        new("level-up", -7, Fanfare),
        new("pop", -11, Pop),
        new("mission-open", -8, RewardBox),
    ];

    /// <summary>A bean dropped on the counter. It is over well before the next of ten taps a second.</summary>
    private static Mix Tap() => Mix.Mono(0.05)
        .Add(0, Slide(0.05, t => Pitch.Of("C5") + (260 * Decay(t, 0.004)), t => Decay(t, 0.009)));

    /// <summary>
    /// The octave follows after 22 ms, close enough to be heard as one knock.
    /// </summary>
    private static Mix Button() => Mix.Mono(0.12)
        .AddRun(0, 0.022, Marimba, "F4 F5", held: 0.055);

    private static Mix Till() => Mix.Mono(0.65)
        .AddRun(0, 0, Marimba, "F4", held: 0.08, gain: 0.9)
        .Add(0, new Percussion(1).Cymbal(0.015), 0.25)
        .AddRun(0.04, 0.07, Chime, "C6 F6", held: 0.42, gain: 0.7)
        .InRoom(0.15);

    /// <summary>
    /// Four quick strokes at 0, 0.11, 0.22 and 0.33 seconds, then a step of 0 makes the last two
    /// notes sound together.
    /// </summary>
    private static Mix ShopBell() => Mix.Mono(1.5)
        .AddRun(0, 0.11, Chime, "A6 F6 A6 F6", held: 0.5, gain: 0.7)
        .AddRun(0.46, 0, Chime, "F6 F5", held: 1, gain: 0.6)
        .InRoom(0.25);

    /// <summary>
    /// The marimba's last note starts at 0.34 seconds, and the strummed guitar and the chimes
    /// answer it at 0.5.
    /// </summary>
    private static Mix Welcome() => Mix.Mono(1.7)
        .AddRun(0, 0.085, Marimba, "C5 D5 F5 A5 G5", held: 0.3)
        .AddRun(0.5, 0.018, Guitar, "F3 C4 F4 A4", held: 0.9, gain: 0.5)
        .AddRun(0.5, 0.03, Chime, "A5 C6", held: 1, gain: 0.55)
        .InRoom(0.3);

    /// <summary>The pointer clacks on each peg that passes, quickening and slowing on the wheel's own curve.</summary>
    private static Mix Wheel()
    {
        const int Pegs = 32;
        // At its fastest the wheel passes about 24 pegs a second, some 42 ms apart, so a step of 1
        // ms never meets two pegs at once.
        const double Step = 0.001;
        var mix = Mix.Mono(WheelSeconds + 0.1).Add(0.4, new Percussion(2).Whoosh(1.7), 0.12);
        var passed = 0;
        for (var t = 0.0; t < WheelSeconds; t += Step)
        {
            var x = t / WheelSeconds;
            // Runs from 0 to 1 with no speed at either end. Halfway, at x = 0.5, it is 0.125 * (-6
            // + 10) = 0.5, so 16 of the 32 pegs have passed.
            var turned = x * x * x * ((x * ((6 * x) - 15)) + 10);
            // Both sides are 0 at the start, so the first clack comes at once.
            if (turned * Pegs >= passed)
            {
                // 0 at both ends and 1 in the middle, which lifts the clack from 620 to 880 Hz and
                // back.
                var speed = 4 * x * (1 - x);
                // Every other peg is softer; the same expression counts the peg as passed.
                mix.Add(t, Marimba(620 + (260 * speed), 0.04), passed++ % 2 == 0 ? 1 : 0.75);
            }
        }

        // This note marks the stop, 0.2 seconds before the end, when the clacks have thinned out.
        return mix.AddRun(WheelSeconds - 0.2, 0, Marimba, "C5", held: 0.08).InRoom(0.12);
    }

    private static Mix Cheer()
    {
        // Voices and claps draw from this one generator in turn, so changing the number of voices
        // also changes the claps.
        var crowd = new Random(3);
        var hands = new Percussion(3);
        var mix = Mix.Mono(2.1).AddRun(0, 0.05, Chime, "F5 A5 C6 F6", held: 0.9, gain: 0.5);
        for (var voice = 0; voice < 16; voice++)
        {
            // Sixteen voices of differing pitch and length start within 0.22 seconds, so they
            // blend into a crowd.
            mix.Add(crowd.Between(0, 0.22), Shout(crowd.Between(190, 470), crowd.Between(0.8, 1.3)), 0.55);
        }

        for (var clap = 0; clap < 90; clap++)
        {
            var at = crowd.Between(0.15, 1.85);
            // The factor 2 - at thins the applause out, from 1.85 for the earliest clap to 0.15
            // for the latest. It stays positive because no clap starts after 1.85 seconds.
            mix.Add(at, hands.Clap(), crowd.Between(0.4, 1) * (2 - at) * 0.7);
        }

        return mix.InRoom(0.45);
    }

    /// <summary>
    /// The puff of noise gets body from a tone that sinks towards 90 Hz.
    /// </summary>
    private static Mix Poof() => Mix.Mono(0.6)
        .Add(0, new Percussion(4).Puff())
        .Add(0, Slide(0.2, t => 90 + (170 * Decay(t, 0.04)), t => Decay(t, 0.05)), 0.4)
        .AddRun(0.12, 0.05, Chime, "C7 A6 F7", held: 0.25, gain: 0.04)
        .InRoom(0.15);

    private static Mix Notification() => Mix.Mono(0.9)
        .AddRun(0, 0.14, Vibraphone, "C6 A5", held: 0.3)
        .InRoom(0.25);

    /// <summary>
    /// The chimes come in at 0.18 seconds, just where a third marimba note would fall.
    /// </summary>
    private static Mix MissionBanner() => Mix.Mono(1)
        .AddRun(0, 0.09, Marimba, "G5 A5", held: 0.25)
        .AddRun(0.18, 0.11, Chime, "C6 G6", held: 0.6, gain: 0.6)
        .InRoom(0.25);

    /// <summary>Two rounded whoops: more toy car than emergency.</summary>
    private static Mix Siren() => Mix.Mono(SirenSeconds + 0.2)
        .Add(0, Slide(
            SirenSeconds,
            t => double.Lerp(Pitch.Of("C5"), Pitch.Of("A5"), Math.Abs(Sine(t / SirenSeconds))),
            t => Rise(t, 0.06) * Rise(SirenSeconds - t, 0.12) * (0.85 + (0.15 * Sine(14 * t)))))
        .InRoom(0.15);

    /// <summary>
    /// The horn doubles the falling marimba notes an octave lower, and without a room the sound
    /// stays dry.
    /// </summary>
    private static Mix Refusal() => Mix.Mono(0.45)
        .AddRun(0, 0.13, Marimba, "D4 Bb3", held: 0.2)
        .AddRun(0, 0.13, Horn, "D3 Bb2", held: 0.08, gain: 0.3);

    /// <summary>
    /// Horn and marimba climb in octaves, a chord at 0.48 seconds builds tension, and the F major
    /// chord at 0.68 resolves it together with kick and cymbal. A step of 0.004 makes the notes of
    /// a chord sound almost as one.
    /// </summary>
    private static Mix Fanfare() => Mix.Mono(2.1)
        .AddRun(0, 0.11, Horn, "C4 F4 A4 C5", held: 0.07, gain: 0.8)
        .AddRun(0, 0.11, Marimba, "C5 F5 A5 C6", held: 0.25, gain: 0.6)
        .AddRun(0.48, 0.004, Horn, "Bb3 G4 E5", held: 0.1, gain: 0.45)
        .AddRun(0.68, 0.004, Horn, "F3 A4 C5 F5", held: 0.7, gain: 0.42)
        .Add(0.68, Percussion.Kick(), 0.6)
        .Add(0.68, new Percussion(5).Cymbal(0.25), 0.15)
        .AddRun(0.72, 0.07, Chime, "F6 A6 C7 F7", held: 0.9, gain: 0.25)
        .InRoom(0.3);

    /// <summary>
    /// The pitch rises towards 1050 Hz while the sound dies away.
    /// </summary>
    private static Mix Pop() => Mix.Mono(0.14)
        .Add(0, Slide(0.14, t => 1050 - (780 * Decay(t, 0.03)), t => Decay(t, 0.024)));

    /// <summary>A latch, the lid swinging up, and the glitter inside.</summary>
    private static Mix RewardBox() => Mix.Mono(1.6)
        .AddRun(0, 0.07, Marimba, "C4 G4", held: 0.07, gain: 1.2)
        .Add(0.08, new Percussion(6).Whoosh(0.4), 0.45)
        .AddRun(0.2, 0.045, Guitar, "F4 G4 A4 C5 D5 F5 G5 A5", held: 0.55, gain: 0.4)
        .AddRun(0.56, 0.08, Chime, "C6 F6 A6 C7", held: 0.8, gain: 0.4)
        .InRoom(0.35);
}
