/*
 * Turns note names into equal-tempered hertz by counting semitones up from C0 and measuring the
 * distance to A4.
 */
namespace Zoravel.Tools.Sound;

/// <summary>Reads note names such as "C4", "F#3" and "Bb5" as frequencies.</summary>
internal static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone within the octave, so the spaces matter: E is 4, F is 5.
    /// </summary>
    private const string LettersBySemitone = "C D EF G A B";
    private const int ConcertA = (4 * 12) + 9;

    public static double Of(string note)
    {
        var (letter, shift, octave) = note switch
        {
            [>= 'A' and <= 'G' and var l, >= '0' and <= '9' and var o] => (l, 0, o),
            [>= 'A' and <= 'G' and var l, '#' or 'b', >= '0' and <= '9' and var o] => (l, note[1] == '#' ? 1 : -1, o),
            _ => throw new FormatException($"\"{note}\" is not a note."),
        };
        // "C4" gives 48, nine below 57, so about 261.6 Hz.
        var semitone = ((octave - '0') * 12) + LettersBySemitone.IndexOf(letter, StringComparison.Ordinal) + shift;
        return 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);
    }

    public static double[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
