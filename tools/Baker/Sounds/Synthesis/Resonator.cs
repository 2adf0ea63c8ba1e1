/*
 * Synthesises struck objects by adding up decaying sine waves, one for each mode. The static
 * instances are sets of modes for different materials, and Strike plays a set at a given pitch and
 * length. Strike changes nothing in the instance, so one resonator can serve many notes.
 */
namespace Baker.Sounds.Synthesis;

/// <summary>A thing that rings when struck, described by its modes of vibration.</summary>
internal sealed class Resonator(params Resonator.Mode[] modes)
{
    public static readonly Resonator Wood = new(new(1, 1, 1), new(2.57, 0.4, 0.5), new(4.64, 0.15, 0.3));

    public static readonly Resonator Marimba = new(new(1, 1, 1), new(4, 0.25, 0.3), new(9.9, 0.05, 0.1));

    public static readonly Resonator Glass = new(
        new(1, 1, 1), new(1.003, 0.3, 0.9), new(2, 0.22, 0.6), new(3.01, 0.1, 0.35), new(5.4, 0.04, 0.15));

    public static readonly Resonator Steel = new(
        new(1, 1, 1), new(1.47, 0.7, 0.8), new(2.09, 0.6, 0.7), new(2.76, 0.5, 0.5), new(3.93, 0.3, 0.4),
        new(5.4, 0.2, 0.25), new(7.13, 0.1, 0.15));

    public static readonly Resonator Coin = new(
        new(1, 1, 1), new(1.012, 0.6, 0.9), new(1.73, 0.5, 0.7), new(2.33, 0.35, 0.5), new(3.91, 0.12, 0.3));

    /// <summary>Two strings a hair apart under a felt hammer; stiffness stretches the upper partials.</summary>
    public static readonly Resonator FeltPiano = new(
        new(1, 1, 1), new(1.0012, 0.45, 0.8), new(2.001, 0.4, 0.65), new(2.004, 0.15, 0.55), new(3.005, 0.16, 0.42),
        new(4.012, 0.07, 0.3), new(5.024, 0.03, 0.2), new(6.04, 0.012, 0.14));

    /// <summary>
    /// Modes at or above this many hertz are left out: a Marimba struck at 2000 Hz keeps its mode
    /// at 8000 and loses the one at 19,800.
    /// </summary>
    private const double HighestMode = 16_000;

    public Signal Strike(double hertz, double decay, double attack = 0.001)
    {
        var samples = new float[Signal.SamplesIn(decay)];
        foreach (var mode in modes.Where(mode => hertz * mode.Ratio < HighestMode))
        {
            // Multiplying by this number moves a mode on by one sample: its angle advances the
            // phase and its magnitude, just under 1, applies the decay. This spares a sine and an
            // exponential per sample.
            var turn = Complex.FromPolarCoordinates(
                Envelope.Decayed(1.0 / Signal.SampleRate, decay * mode.Life),
                Math.Tau * hertz * mode.Ratio / Signal.SampleRate);
            // Starts on the real axis, so the imaginary part read below is a sine that begins at
            // zero.
            Complex vibration = mode.Level;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)vibration.Imaginary;
                vibration *= turn;
            }
        }

        // After the full decay a mode with Life 1 is still at a thousandth of its level, so the
        // last tenth fades to zero to end without a step.
        return new Signal(samples).Shaped(Envelope.Swell(attack, decay / 10, decay));
    }

    /// <summary>One partial, with its frequency, level and decay as multiples of the fundamental's.</summary>
    internal readonly record struct Mode(double Ratio, double Level, double Life);
}
