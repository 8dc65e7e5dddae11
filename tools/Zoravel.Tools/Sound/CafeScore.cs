/*
 * Holds the tune as text for CafeBand to play: bars with chord names, a bass line and a melody,
 * grouped into four sections of eight bars. A bar needs four bass steps and eight melody steps,
 * where a step is a note, a hold or a rest. Extra spaces between steps are harmless, but two
 * chords must be parted by exactly one space, and each chord name needs an entry in Voicings, or
 * the lookup throws.
 */
namespace Zoravel.Tools.Sound;

/// <summary>"Second Cup", the café's tune: 32 bars of slow swing in F major, in the form A A B A.</summary>
internal static class CafeScore
{
    /// <summary>
    /// A double, so that 60 divided by it gives 0.625 and not the 0 of whole-number division.
    /// </summary>
    public const double BeatsPerMinute = 96;
    public const int BeatsPerBar = 4;
    /// <summary>
    /// Lengthens the note before it by one step, even from the previous bar.
    /// </summary>
    public const string Hold = "-";
    /// <summary>
    /// Ends the note before it and stays silent for one step.
    /// </summary>
    public const string Rest = ".";

    /// <summary>
    /// The six bars that open each A section; two more bars complete the eight.
    /// </summary>
    private static readonly Bar[] Theme =
    [
        new("Fmaj9",        "F2 - C2 F2",     ".  A4 C5  E5  -   -  D5 C5"),
        new("Am7 D9",       "A2 - D2 F#2",    "E5 -  -   C5  -   A4 -  ."),
        new("Gm9",          "G2 - D2 G2",     ".  G4 Bb4 D5  -   -  C5 Bb4"),
        new("C13",          "C2 - G2 E2",     "A4 -  -   G4  -   -  .  ."),
        new("Cm9 F13",      "C2 Eb2 F2 A2",   ".  G4 Bb4 D5  Eb5 -  G5 -"),
        new("Bbmaj9 Bbm6",  "Bb2 - Bb1 -",    "F5 -  -   D5  Db5 -  -  Bb4"),
    ];

    /// <summary>
    /// Ends on C13, the dominant of F, which leads back to the theme's opening Fmaj9.
    /// </summary>
    private static readonly Bar[] OpenEnding =
    [
        new("Am7 D7b9",     "A1 - D2 F#2",    "C5  - E5 C5 A4 - F#4 A4"),
        new("Gm9 C13",      "G2 D2 C2 E2",    "Bb4 - A4 G4 -  - .   ."),
    ];

    private static readonly Bar Cadence =
        new("Gm9 C13", "G2 - C2 E2", "A4 Bb4 D5 F5 E5 - G5 -");

    /// <summary>
    /// F13 is the dominant of B flat, the chord on which the bridge opens.
    /// </summary>
    private static readonly Bar IntoBridge =
        new("F69 F13", "F2 C2 F2 A2", "F5 - - - - - . .");

    /// <summary>
    /// The sixth and eighth bars begin with holds: they carry on the last melody note of the bar
    /// before, so the order of these bars matters.
    /// </summary>
    private static readonly Bar[] Bridge =
    [
        new("Bbmaj9",       "Bb2 A2 F2 D2",   "D5  - -  F5  A5 - -  -"),
        new("Eb9",          "Eb2 G2 Db3 Bb2", "G5  - F5 Db5 -  - .  ."),
        new("Am7",          "A2 G2 E2 C2",    "C5  - -  E5  G5 - -  -"),
        new("Dm9",          "D2 E2 F2 A2",    "F5  - E5 D5  -  - .  A4"),
        new("G13",          "G2 D2 B1 D2",    "B4  - D5 -   E5 - F5 E5"),
        new("G13",          "G2 B2 A2 D2",    "-   - D5 B4  -  - .  ."),
        new("Gm9",          "G2 F2 D2 Bb1",   "Bb4 - D5 -   F5 - A5 G5"),
        new("C13",          "C2 G2 C2 E2",    "-   - E5 -   C5 - .  ."),
    ];

    /// <summary>
    /// The tune loops, so this C13 leads into the very first bar, and the rests leave room for the
    /// melody's return.
    /// </summary>
    private static readonly Bar BackToTheTop =
        new("F69 C13", "F2 - C2 E2", "F5 - - - . . . .");

    /// <summary>The piano's chords. It leaves their roots to the bass.</summary>
    public static IReadOnlyDictionary<string, string> Voicings { get; } = new Dictionary<string, string>
    {
        ["Fmaj9"] = "A3 C4 E4 G4",
        ["F69"] = "A3 C4 D4 G4",
        ["F13"] = "Eb3 A3 D4 G4",
        ["Gm9"] = "F3 A3 Bb3 D4",
        ["G13"] = "F3 A3 B3 E4",
        ["Am7"] = "G3 C4 E4",
        ["Bbmaj9"] = "F3 A3 C4 D4",
        ["Bbm6"] = "F3 G3 Bb3 Db4",
        ["C13"] = "E3 A3 Bb3 D4",
        ["Cm9"] = "Eb3 G3 Bb3 D4",
        ["D9"] = "F#3 A3 C4 E4",
        ["D7b9"] = "F#3 A3 C4 Eb4",
        ["Dm9"] = "F3 A3 C4 E4",
        ["Eb9"] = "G3 Bb3 Db4 F4",
    };

    /// <summary>
    /// Has to stay below the bars it uses, because static initialisers run from top to bottom and
    /// the arrays would still be null. In the last section two soloists share the melody, the
    /// guitar an octave lower, each with less gain than when it plays alone.
    /// </summary>
    public static IReadOnlyList<Section> Sections { get; } =
    [
        new([.. Theme, .. OpenEnding], [new(Instruments.Vibraphone, 0.5)], Rides: false),
        new([.. Theme, Cadence, IntoBridge], [new(Instruments.Guitar, 0.62)], Rides: false),
        new(Bridge, [new(Instruments.Flute, 0.32)], Rides: true),
        new([.. Theme, Cadence, BackToTheTop], [new(Instruments.Vibraphone, 0.44), new(Instruments.Guitar, 0.3, Octave: -1)], Rides: true),
    ];

    /// <summary>One or two chords, the bass in quarter notes and the melody in eighths.</summary>
    internal sealed record Bar(string Chords, string Bass, string Melody);

    /// <summary>Eight bars, who carries their melody, and whether the drummer adds the ride cymbal.</summary>
    internal sealed record Section(Bar[] Bars, Soloist[] Soloists, bool Rides);

    /// <summary>
    /// Octave shifts the written melody: -1 halves each frequency, 0 leaves it alone.
    /// </summary>
    internal sealed record Soloist(Instrument Instrument, double Gain, int Octave = 0);
}
