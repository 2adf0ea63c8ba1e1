using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>
/// The game's music, in D minor. It grows from one motif, A D F E: three steps up, and a doubt.
/// </summary>
internal static class Score
{
    /// <summary>The motif is asked over three chords, with a bar of rest after each.</summary>
    private static readonly Bar[] Watch =
    [
        new("D2 A3 D4 F4", "A4@1 D5@2.5 F5@3 E5@4"),
        new("D2 A3 E4 F4"),
        new("Bb1 A3 D4 F4", "A4@1 D5@2.5 F5@3 C5@4"),
        new("Bb1 Bb3 D4 F4", "D5@2"),
        new("G2 Bb3 D4 F4", "G4@1 Bb4@2.5 D5@3 A4@4"),
        new("G2 Bb3 D4 E4"),
        new("A2 A3 D4 E4", "E4@2 G4@3 A4@4"),
        new("A2 A3 C#4 E4"),
    ];

    /// <summary>The bass walks down while the tune answers in long notes.</summary>
    private static readonly Bar[] Queue =
    [
        new("D3 A3 D4 F4", "F5@1 E5@3 D5@4"),
        new("C3 A3 C4 F4", "A5@1 G5@4"),
        new("Bb2 A3 D4 F4", "F5@1 D5@3"),
        new("A2 A3 C4 F4", "C5@1 F5@3.5 E5@4"),
        new("G2 Bb3 D4 F4", "D5@1 Bb4@3"),
        new("Eb2 Bb3 D4 G4", "G5@1 F5@3"),
        new("E2 Bb3 D4 G4", "D5@1 Bb4@3"),
        new("A2 A3 C#4 G4", "A4@1 E5@3"),
    ];

    /// <summary>The pulse stops, and the ear rests before the motif returns.</summary>
    private static readonly Bar[] Lull =
    [
        new("Bb1 F3 A3 D4", "D5@1"),
        new("F2 F3 A3 C4", "A4@2 C5@3"),
        new("G2 G3 Bb3 D4"),
        new("D2 F3 A3 D4", "A4@1 D5@2.5 F5@3 E5@4"),
    ];

    /// <summary>A flattened second darkens the way home.</summary>
    private static readonly Bar[] Doubt =
    [
        new("Eb2 G3 Bb3 D4"),
        new("G2 G3 Bb3 E4", "Bb4@1 A4@3 G4@4"),
        new("A2 G3 D4 E4", "A4@1"),
        new("A2 G3 C#4 E4"),
    ];

    /// <summary>The motif at half speed, over a bass that hardly moves.</summary>
    private static readonly Bar[] Arrival =
    [
        new("D2 A3 D4 F4", "A4@1 D5@3"),
        new("D2 A3 C4 F4", "F5@1 E5@3"),
        new("D2 Bb3 D4 F4", "D5@3"),
        new("G2 Bb3 D4 G4", "Bb4@1 D5@3"),
        new("Bb1 Bb3 D4 F4", "G5@1 F5@3"),
        new("A2 A3 C#4 E4", "E5@1"),
    ];

    /// <summary>
    /// The form twice, the players trading parts the second time, so that a shift of an hour hears it only about
    /// twenty times.
    /// </summary>
    public static Recording MainTheme()
    {
        var band = new Ensemble(beatsPerMinute: 66);
        band.Play(Watch, band.Strings, band.Bass, band.Pulse, band.Piano);
        band.Play(Queue, band.Strings, band.Bass, band.Ostinato, band.Clock, band.Tines);
        band.Play(Lull, band.Strings, band.Bass, band.Piano);
        band.Play(Doubt, band.Strings, band.Bass, band.Pulse, band.Clock, band.Tines);

        band.Play(Watch, band.Strings, band.Bass, band.Ostinato, band.Tines);
        band.Play(Queue, band.Strings, band.Bass, band.Pulse, band.Clock, band.Piano);
        band.Play(Lull, band.Strings, band.Piano);
        band.Play(Doubt, band.Strings, band.Bass, band.Ostinato, band.Clock, band.Piano);
        return band.ToLoop();
    }

    public static Recording Loading()
    {
        var band = new Ensemble(beatsPerMinute: 60);
        band.Play(Arrival, band.Strings, band.Bass, band.Ostinato, band.Tines);
        return band.ToLoop();
    }

    /// <summary>The motif turns major, and for once reaches the top.</summary>
    public static Recording Victory()
    {
        const double step = 0.15;
        const double arrival = 4 * step;
        return new Mix(Room.Concert)
            .AddRun("A4 D5 F#5 E5", hertz => Resonator.FeltPiano.Strike(hertz, 1, 0.005), step, level: 0.6)
            .AddRun("D3 A3 F#4 D5 A5", hertz => Resonator.FeltPiano.Strike(hertz, 3, 0.005), 0.015, 0.45, arrival)
            .AddRun("D3 A3 D4 F#4", hertz => Voices.Bow(hertz, 2.4, fade: 0.8), gap: 0, level: 0.18, arrival / 2)
            .AddRun("D6 F#6 A6", hertz => Resonator.Glass.Strike(hertz, 1.5), step, level: 0.12, arrival)
            .Add(Voices.Thump(Pitch.Of("D2"), decay: 1), level: 0.5, arrival)
            .ToOneShot();
    }
}
