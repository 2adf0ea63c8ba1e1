namespace Baker.Sounds.Synthesis;

/// <summary>
/// A waveform summed from a few harmonics. It has no others, so nothing aliases while the top one is audible.
/// </summary>
internal sealed class Oscillator
{
    public static readonly Oscillator Sine = new([1]);
    public static readonly Oscillator Warm = new([1, 0.45, 0.2, 0.08, 0.03]);
    public static readonly Oscillator Hollow = new([1, 0, 0.25, 0, 0.08, 0, 0.02]);
    public static readonly Oscillator Saw = new([.. Enumerable.Range(1, 16).Select(harmonic => 1.0 / harmonic)]);

    private const int TableSize = 2048;

    private readonly double[] _table = new double[TableSize + 1];

    private Oscillator(double[] harmonics)
    {
        for (var i = 0; i < _table.Length; i++)
        {
            var angle = Math.Tau * i / TableSize;
            _table[i] = harmonics.Select((level, index) => level * Math.Sin((index + 1) * angle)).Sum();
        }
    }

    public Signal Play(double hertz, double seconds) => Play(_ => hertz, seconds);

    public Signal Play(Curve hertz, double seconds)
    {
        var phase = 0.0;
        return Signal.Render(seconds, t =>
        {
            var position = phase * TableSize;
            var index = (int)position;
            phase += hertz(t) / Signal.SampleRate;
            phase -= Math.Floor(phase);
            return double.Lerp(_table[index], _table[index + 1], position - index);
        });
    }

    /// <summary>A steady tone, detuned just enough for a whole number of cycles to fit the loop.</summary>
    public Signal Drone(double hertz, double loopSeconds) =>
        Play(Math.Round(hertz * loopSeconds) / loopSeconds, loopSeconds);
}
