namespace Baker.Sounds.Synthesis;

/// <summary>The only source of chance in a sound. The same seed gives the same sound on every bake.</summary>
internal sealed class Noise(int seed)
{
    private const double BedOverlap = 0.5;

    private readonly Random _random = new(seed);

    public double Between(double from, double to) => double.Lerp(from, to, _random.NextDouble());

    /// <summary>The wait for the next of a stream of unrelated events, such as decaying atoms.</summary>
    public double Wait(double eventsPerSecond) => -Math.Log(1 - _random.NextDouble()) / eventsPerSecond;

    public Signal White(double seconds) => Signal.Render(seconds, _ => Between(-1, 1));

    /// <summary>The contact of two things: a scuff when the decay is long, a tick when it is short.</summary>
    public Signal Burst(double centre, double decay) =>
        Band(_ => centre, decay).Shaped(Envelope.Strike(decay / 30, decay));

    /// <summary>Moving air or cloth.</summary>
    public Signal Swish(double from, double to, double seconds) =>
        Band(Envelope.Glide(from, to, seconds), seconds)
            .Shaped(Envelope.Swell(seconds * 0.35, seconds * 0.65, seconds));

    /// <summary>Steady noise for a loop. Its end overhangs, and crosses with its start at equal power.</summary>
    public Signal Bed(double centre, double loopSeconds)
    {
        var length = loopSeconds + BedOverlap;
        var power = Envelope.Swell(BedOverlap, BedOverlap, length);
        return Band(_ => centre, length).Shaped(t => Math.Sqrt(power(t)));
    }

    // Filtered twice: the skirts of a single pass leave every band with the same harsh hiss.
    private Signal Band(Curve centre, double seconds) =>
        White(seconds).BandPassed(centre, resonance: 0.9).BandPassed(centre, resonance: 0.9);
}
