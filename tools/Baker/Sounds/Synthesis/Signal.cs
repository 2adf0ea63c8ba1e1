/*
 * Holds the samples of one channel and the operations that build and reshape them. Shaping and
 * filtering go through Processed, which reads the old samples while Render fills a new array. Each
 * filtering call makes its own Filter, so no state leaks from one call to the next.
 */
namespace Baker.Sounds.Synthesis;

/// <summary>One channel of sound. Every operation gives a new signal, so one can be used many times.</summary>
internal sealed class Signal(float[] samples)
{
    public const int SampleRate = 44_100;

    private const double NoResonance = 0.707;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>
    /// Scans all the samples on each read; an empty signal gives 0.
    /// </summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>
    /// Rounds to the nearest sample, so 0.0047 seconds, or 207.27 samples, becomes 207.
    /// </summary>
    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Asks for each sample once and in order, so the curve may keep state.</summary>
    public static Signal Render(double seconds, Curve sampleAt)
    {
        var rendered = new float[SamplesIn(seconds)];
        for (var i = 0; i < rendered.Length; i++)
        {
            rendered[i] = (float)sampleAt((double)i / SampleRate);
        }

        return new Signal(rendered);
    }

    public Signal Shaped(Curve level) => Processed((t, sample) => sample * level(t));

    public Signal LowPassed(double cutoff) => LowPassed(_ => cutoff);

    public Signal LowPassed(Curve cutoff)
    {
        var filter = new Filter(NoResonance);
        return Processed((t, sample) => filter.Step(sample, cutoff(t)).Low);
    }

    public Signal HighPassed(double cutoff)
    {
        var filter = new Filter(NoResonance);
        return Processed((_, sample) => filter.Step(sample, cutoff).High);
    }

    public Signal BandPassed(double centre, double resonance) => BandPassed(_ => centre, resonance);

    public Signal BandPassed(Curve centre, double resonance)
    {
        var filter = new Filter(resonance);
        return Processed((t, sample) => filter.Step(sample, centre(t)).Band);
    }

    /// <summary>
    /// The index advances once per call, which works only because Render asks for each sample once
    /// and in order. Dividing the length by the rate and rounding it back in SamplesIn gives the
    /// same number of samples.
    /// </summary>
    private Signal Processed(Func<double, double, double> process)
    {
        var index = 0;
        return Render((double)samples.Length / SampleRate, t => process(t, samples[index++]));
    }
}
