namespace Baker.Sounds.Synthesis;

/// <summary>A finished stereo sound.</summary>
internal sealed record Recording(Signal Left, Signal Right)
{
    // The ear judges loudness over about this long, and gives little weight to deep bass.
    private const double LoudnessSeconds = 0.2;
    private const double LoudnessCutoff = 120;

    // Limiting a peak to less than half its height would blunt the attack that it belongs to.
    private const double GreatestOvershoot = 2;

    public float Peak => Math.Max(Left.Peak, Right.Peak);

    public Recording EachChannel(Func<Signal, Signal> process) => new(process(Left), process(Right));

    /// <summary>Brings the loudest moment to the level's loudness, or as near as its ceiling allows.</summary>
    public Recording NormalisedTo(Level level)
    {
        var loudness = Math.Sqrt((GreatestPower(Left) + GreatestPower(Right)) / 2);
        var gain = Math.Min(Math.Pow(10, level.Decibels / 20) / loudness, GreatestOvershoot * level.Ceiling / Peak);
        var louder = EachChannel(channel => channel.Shaped(_ => gain));
        return louder.Peak > level.Ceiling ? Limiter.Limit(louder, level.Ceiling) : louder;
    }

    private static double GreatestPower(Signal channel)
    {
        var samples = channel.HighPassed(LoudnessCutoff).Samples;
        var window = Signal.SamplesIn(LoudnessSeconds);
        var energy = 0.0;
        var greatest = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            greatest = Math.Max(greatest, energy);
        }

        return greatest / window;
    }
}
