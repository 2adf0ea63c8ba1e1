/*
 * Splits a signal into low, band and high parts one sample at a time, carrying two state values
 * between calls, so each stream needs its own instance and its samples in order.
 */
namespace Baker.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class Filter(double resonance)
{
    private readonly double _damping = 1 / resonance;
    private double _cutoff;
    private double _gain;
    private double _bandState;
    private double _lowState;

    public (double Low, double Band, double High) Step(double input, double cutoff)
    {
        // The tangent is worked out again only when the cutoff moves; it grows without bound
        // towards half the sample rate.
        if (cutoff != _cutoff)
        {
            _cutoff = cutoff;
            _gain = Math.Tan(Math.PI * cutoff / Signal.SampleRate);
        }

        var feedback = _damping + _gain;
        var high = (input - (feedback * _bandState) - _lowState) / (1 + (_gain * feedback));
        var band = (_gain * high) + _bandState;
        var low = (_gain * band) + _lowState;
        _bandState = (_gain * high) + band;
        _lowState = (_gain * band) + low;
        return (low, band, high);
    }
}
