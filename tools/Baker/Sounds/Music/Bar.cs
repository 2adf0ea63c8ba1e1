using System.Globalization;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>Four beats of a score.</summary>
/// <param name="Harmony">The bass note, then the chord above it: "D2 A3 E4 F4".</param>
/// <param name="Tune">Notes with the beat, counted from 1, that each falls on: "A4@1 D5@2.5".</param>
internal sealed record Bar(string Harmony, string Tune = "")
{
    public const int Beats = 4;

    public double Bass => Pitch.OfEach(Harmony)[0];

    public double[] Chord => Pitch.OfEach(Harmony)[1..];

    public IEnumerable<(double Hertz, double BeatsIn)> Melody =>
        Tune.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(note => note.Split('@'))
            .Select(parts => (Pitch.Of(parts[0]), double.Parse(parts[1], CultureInfo.InvariantCulture) - 1));
}
