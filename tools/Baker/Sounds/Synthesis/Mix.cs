namespace Baker.Sounds.Synthesis;

/// <summary>Signals laid out in time and from left to right, and the room that they sound in.</summary>
internal sealed class Mix(Room room)
{
    private const double RumbleCutoff = 30;
    private const float Inaudible = 0.002f;
    private const double FadeOutSeconds = 0.015;

    private readonly List<Layer> _layers = [];

    /// <param name="level">The signal's peak in the mix, however loud it was made.</param>
    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public Mix Add(Signal signal, double level, double at = 0, double pan = 0)
    {
        var gain = level / signal.Peak;
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        _layers.Add(new Layer(signal, Signal.SamplesIn(at), (float)(gain * left), (float)(gain * right)));
        return this;
    }

    /// <summary>Plays notes one after another, as in a chime.</summary>
    public Mix AddRun(string notes, Func<double, Signal> voice, double gap, double level, double at = 0)
    {
        const double spread = 0.2;
        foreach (var (index, hertz) in Pitch.OfEach(notes).Index())
        {
            Add(voice(hertz), level, at + (index * gap), pan: index % 2 == 0 ? -spread : spread);
        }

        return this;
    }

    /// <summary>A sound that ends, in true silence, as soon as nothing more can be heard.</summary>
    public Recording ToOneShot()
    {
        var whole = Render();
        var threshold = whole.Peak * Inaudible;
        var lastHeard = Math.Max(LastAbove(threshold, whole.Left), LastAbove(threshold, whole.Right));
        var seconds = (double)lastHeard / Signal.SampleRate;
        var fade = Envelope.Swell(attack: 0.0002, FadeOutSeconds, seconds);
        return whole.EachChannel(channel => new Signal(channel.Samples[..lastHeard].ToArray()).Shaped(fade));
    }

    /// <summary>A seamless loop: whatever rings on past the end is folded back over the start.</summary>
    public Recording ToLoop(double seconds) => Render().EachChannel(channel =>
    {
        var samples = channel.Samples;
        var loop = new float[Signal.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return new Signal(loop);
    });

    private static int LastAbove(float threshold, Signal channel) =>
        Array.FindLastIndex(channel.Samples.ToArray(), sample => Math.Abs(sample) > threshold);

    private Recording Render()
    {
        var length = _layers.Max(layer => layer.Start + layer.Signal.Samples.Length) + Signal.SamplesIn(room.Decay * 2);
        var left = new float[length];
        var right = new float[length];
        foreach (var layer in _layers)
        {
            var samples = layer.Signal.Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                left[layer.Start + i] += samples[i] * layer.LeftGain;
                right[layer.Start + i] += samples[i] * layer.RightGain;
            }
        }

        room.Reverberate(left, right);
        return new Recording(new Signal(left).HighPassed(RumbleCutoff), new Signal(right).HighPassed(RumbleCutoff));
    }

    private readonly record struct Layer(Signal Signal, int Start, float LeftGain, float RightGain);
}
