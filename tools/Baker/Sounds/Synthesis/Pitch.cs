/*
 * Converts notes to equal-tempered frequencies by counting semitones from A4.
 */
namespace Baker.Sounds.Synthesis;

/// <summary>Turns note names such as "A4", "C#5" and "Bb2" into hertz.</summary>
internal static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone above C; dots hold the places of the sharps.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = (4 * 12) + 9;

    public static double Of(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // The octave is the last character, a single digit: "Bb2" gives 24 + 11 - 1 = 34, about
        // 116.5 Hz.
        var semitone = ((note[^1] - '0') * 12) + Semitones.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }

    public static double[] OfEach(string notes) => [.. notes.Split(' ').Select(Of)];
}
