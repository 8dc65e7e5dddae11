/*
 * Renders the café tune by turning the note names of CafeScore into sounds laid in one looping
 * stereo mix. Perform goes through the sections: first the bass and melody of a whole section,
 * then chords and drums bar by bar, and last the room's echo over everything. Positions are
 * counted in beats from the start of the tune, and Play turns them into seconds. The random
 * generators have fixed seeds, so each rendering is alike, but an added or removed call to Play
 * changes the timing and touch of all notes after it.
 */
using static Zoravel.Tools.Sound.CafeScore;

namespace Zoravel.Tools.Sound;

/// <summary>Plays the score the way a small band would: swung, and never quite even in time or touch.</summary>
internal sealed class CafeBand
{
    private const double BeatSeconds = 60 / BeatsPerMinute;

    /// <summary>How far into a beat its second eighth falls.</summary>
    private const double Swing = 0.63;

    /// <summary>
    /// Start and length of each stroke, in beats from the start of the bar.
    /// </summary>
    private static readonly (double Beat, double Beats)[][] OneChordRhythms = [[(0, 1.2), (1.5, 2)], [(0, 2.2), (2.5, 0.4), (3, 0.7)]];
    private static readonly (double Beat, double Beats)[] TwoChordRhythm = [(0, 1.6), (2, 0.9), (3.5, 0.25)];

    /// <summary>
    /// 32 bars of 4 beats at 0.625 seconds make a loop of 80 seconds.
    /// </summary>
    private readonly Mix mix = Mix.StereoLoop(Sections.Sum(section => section.Bars.Length) * BeatsPerBar * BeatSeconds);
    private readonly Percussion drums = new(7);
    private readonly Random feel = new(8);

    public static Recording Music { get; } = new("music", -10, () => new CafeBand().Perform());

    private Mix Perform()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            // The lines are laid before the loop over the bars, because that loop moves start on
            // to the next section.
            PlayLine(start, section.Bars.Select(bar => bar.Bass), beatsPerStep: 1, new(Instruments.DoubleBass, 0.5), pan: 0);
            foreach (var soloist in section.Soloists)
            {
                PlayLine(start, section.Bars.Select(bar => bar.Melody), beatsPerStep: 0.5, soloist, pan: 0.25);
            }

            foreach (var (index, bar) in section.Bars.Index())
            {
                PlayChords(start, bar.Chords.Split(' '), index);
                PlayDrums(start, section.Rides, fills: index == section.Bars.Length - 1);
                start += BeatsPerBar;
            }
        }

        // The echo is worked out from what the mix already holds, so it has to come last.
        return mix.InRoom(0.25);
    }

    private void PlayLine(int start, IEnumerable<string> bars, double beatsPerStep, Soloist player, double pan)
    {
        // The bars are joined into one row of steps, which lets a note be held across a bar line.
        // It also means that a missing step shifts the rest of the section.
        var steps = bars.SelectMany(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        foreach (var (index, note) in steps.Index().Where(step => step.Item is not (Hold or Rest)))
        {
            var beat = start + (index * beatsPerStep);
            // A note lasts its own step plus the holds right after it: "E5 - -" in eighths is 3
            // steps, or 1.5 beats. A rest ends it.
            var beats = (1 + steps.Skip(index + 1).TakeWhile(step => step == Hold).Count()) * beatsPerStep;
            // Both ends are swung before subtracting, so an eighth on the beat is longer than one
            // off it. The 0.92 leaves a small gap before the next note.
            var held = (Seconds(beat + beats) - Seconds(beat)) * 0.92;
            Play(beat, player.Instrument(Pitch.Of(note) * Math.Pow(2, player.Octave), held), player.Gain, pan);
        }
    }

    private void PlayChords(int start, string[] chords, int barIndex)
    {
        // A bar with one chord changes rhythm every two bars: bars 0 and 1 take the first, 2 and 3
        // the second, 4 and 5 the first again.
        var rhythm = chords.Length == 1 ? OneChordRhythms[barIndex / 2 % OneChordRhythms.Length] : TwoChordRhythm;
        foreach (var (beat, beats) in rhythm)
        {
            // Spreads the chords evenly over the bar: with two, beat 0 gives 0 and beats 2 and 3.5
            // give 1.
            var chord = chords[(int)(beat * chords.Length / BeatsPerBar)];
            foreach (var (finger, hertz) in Pitch.OfAll(Voicings[chord]).Index())
            {
                var note = Instruments.ElectricPiano(hertz, beats * BeatSeconds);
                // Each finger lands slightly after the one before, about 9 ms on the beat, and a
                // little further right.
                Play(start + beat + (finger * 0.012), note, beat == 0 ? 0.13 : 0.1, pan: -0.65 + (finger * 0.15));
            }
        }
    }

    private void PlayDrums(int start, bool rides, bool fills)
    {
        for (var beat = start; beat < start + BeatsPerBar; beat++)
        {
            // The sweep leads into the beat. In the first bar it starts before time 0, and the
            // looping mix wraps it round to the end.
            Play(beat - 0.25, drums.BrushSweep(BeatSeconds), 0.022, pan: beat % 2 == 0 ? -0.3 : 0.3);
            if (beat % 2 == 0)
            {
                Play(beat, Percussion.Kick(), 0.16, pan: 0);
            }
            else
            {
                Play(beat, drums.BrushTap(), 0.14, pan: -0.1);
                Play(beat, drums.Cymbal(0.02), 0.07, pan: 0.45);
                Play(beat + 0.5, rides ? drums.Cymbal(0.09) : drums.BrushTap(), 0.045, pan: 0.4);
            }

            if (rides)
            {
                Play(beat, drums.Cymbal(0.2), 0.045, pan: 0.5);
            }
        }

        if (fills)
        {
            Play(start + 2, drums.BrushTap(), 0.08, pan: -0.3);
            Play(start + 2.5, drums.BrushTap(), 0.1, pan: 0);
            Play(start + 3.5, drums.BrushTap(), 0.13, pan: 0.3);
        }
    }

    private void Play(double beat, double[] sound, double gain, double pan) =>
        mix.Add(Seconds(beat) + feel.Between(0, 0.01), sound, gain * feel.Between(0.85, 1), pan);

    /// <summary>
    /// Moves the middle of each beat from 0.5 to 0.63 and stretches the time on either side to fit.
    /// Beat 2.5 becomes 2.63, which is 1.644 seconds instead of 1.563, while whole beats stay in
    /// place.
    /// </summary>
    private static double Seconds(double beat)
    {
        var whole = Math.Floor(beat);
        var eighths = (beat - whole) * 2;
        return (whole + (eighths < 1 ? eighths * Swing : double.Lerp(Swing, 1, eighths - 1))) * BeatSeconds;
    }
}
