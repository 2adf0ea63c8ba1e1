using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>The players of the game's music. Each method is one player's way of playing a bar.</summary>
internal sealed class Ensemble(double beatsPerMinute)
{
    private static readonly int[] OstinatoPattern = [0, 2, 1, 0, 2, 1, 0, 1];
    private static readonly double[] OstinatoAccents = [1, 0.55, 0.65, 0.9, 0.55, 0.65, 0.85, 0.5];

    private readonly Mix _mix = new(Room.Concert);
    private readonly Noise _chance = new(seed: 1);
    private readonly double _beat = 60 / beatsPerMinute;
    private double _barStart;

    private double BarSeconds => Bar.Beats * _beat;

    /// <summary>Appends a section, played by the given players.</summary>
    public void Play(Bar[] section, params Action<Bar>[] players)
    {
        foreach (var bar in section)
        {
            foreach (var player in players)
            {
                player(bar);
            }

            _barStart += BarSeconds;
        }
    }

    public Recording ToLoop() => _mix.ToLoop(_barStart);

    /// <summary>The chord, each note on two strings tuned slightly apart, fading across into the next bar.</summary>
    public void Strings(Bar bar)
    {
        const double fade = 1.1;
        foreach (var (voice, hertz) in bar.Chord.Index())
        {
            // Equal strings would cancel each other with every beat between them.
            var side = voice % 2 == 0 ? -0.5 : 0.7;
            var detune = _chance.Between(1.0015, 1.0035);
            Add(Voices.Bow(hertz * detune, BarSeconds + fade, fade), level: 0.1, beatsIn: 0, pan: side);
            Add(Voices.Bow(hertz / detune, BarSeconds + fade, fade), level: 0.05, beatsIn: 0, pan: -side);
        }
    }

    public void Bass(Bar bar)
    {
        var seconds = BarSeconds + 0.1;
        var note = Oscillator.Warm.Play(bar.Bass, seconds).Shaped(Envelope.Swell(0.12, seconds * 0.6, seconds));
        Add(note, level: 0.2, beatsIn: 0);
    }

    /// <summary>A heartbeat on the first and third beats.</summary>
    public void Pulse(Bar bar)
    {
        var beat = Voices.Pluck(bar.Bass * 2, decay: 0.6);
        for (var beatsIn = 0; beatsIn < Bar.Beats; beatsIn += 2)
        {
            Add(beat, level: 0.24, beatsIn);
            Add(beat, level: 0.13, beatsIn + 0.5);
        }
    }

    /// <summary>The chord broken into eighths, grouped three, three and two.</summary>
    public void Ostinato(Bar bar)
    {
        foreach (var (eighth, tone) in OstinatoPattern.Index())
        {
            var level = 0.22 * OstinatoAccents[eighth] * Touch();
            Add(Voices.Pluck(bar.Chord[tone], decay: 1.1), level, eighth / 2.0, pan: (tone - 1) * 0.45);
        }
    }

    /// <summary>A brush between the beats, like a clock on a far wall.</summary>
    public void Clock(Bar _)
    {
        for (var beat = 0; beat < Bar.Beats; beat++)
        {
            var tick = _chance.Burst(centre: beat % 2 == 0 ? 5200 : 3800, decay: 0.1);
            Add(tick, level: 0.05 * Touch(), beat + 0.5, pan: 0.4);
        }
    }

    public void Piano(Bar bar)
    {
        foreach (var (hertz, beatsIn) in bar.Melody)
        {
            Add(Resonator.FeltPiano.Strike(hertz, decay: 4, attack: 0.007), 0.42 * Touch(), beatsIn, pan: -0.15);
        }
    }

    /// <summary>The tune on an electric piano, with one echo a dotted eighth later.</summary>
    public void Tines(Bar bar)
    {
        foreach (var (hertz, beatsIn) in bar.Melody)
        {
            var note = Voices.Tine(hertz, decay: 3.2);
            Add(note, level: 0.26 * Touch(), beatsIn, pan: 0.25);
            Add(note.LowPassed(hertz * 1.5), level: 0.07, beatsIn + 0.75, pan: -0.7);
        }
    }

    // No player strikes two notes alike.
    private double Touch() => _chance.Between(0.8, 1);

    private void Add(Signal note, double level, double beatsIn, double pan = 0) =>
        _mix.Add(note, level, _barStart + (beatsIn * _beat), pan);
}
