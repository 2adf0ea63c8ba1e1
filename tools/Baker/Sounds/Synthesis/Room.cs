namespace Baker.Sounds.Synthesis;

/// <summary>Reverberation: eight echoes, each fed with all the others and a little duller every time round.</summary>
/// <param name="Size">Scales the time between echoes.</param>
/// <param name="Wetness">How loud the room is beside the sound itself.</param>
internal sealed record Room(double Size, double Decay, double Cutoff, double Wetness)
{
    public static readonly Room None = new(Size: 0.3, Decay: 0.1, Cutoff: 5000, Wetness: 0);
    public static readonly Room Close = new(Size: 0.35, Decay: 0.45, Cutoff: 6000, Wetness: 0.22);
    public static readonly Room Hall = new(Size: 0.7, Decay: 1.2, Cutoff: 4500, Wetness: 0.3);
    public static readonly Room NextDoor = new(Size: 0.9, Decay: 1.8, Cutoff: 1500, Wetness: 0.7);
    public static readonly Room Concert = new(Size: 1.4, Decay: 3.6, Cutoff: 4200, Wetness: 0.55);

    private static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0599, 0.0677, 0.0793];
    private static readonly double[] DiffusionSeconds = [0.0047, 0.0083, 0.0127];

    /// <summary>Adds the room in place. The channels must end in enough silence for it to die away.</summary>
    public void Reverberate(float[] left, float[] right)
    {
        var diffusers = DiffusionSeconds.Select(seconds => new DelayLine(seconds * Size)).ToArray();
        var echoes = EchoSeconds.Select(seconds => new DelayLine(seconds * Size)).ToArray();
        var losses = EchoSeconds.Select(seconds => Envelope.Decayed(seconds * Size, Decay)).ToArray();
        var dulled = new double[echoes.Length];
        var dulling = 1 - Math.Exp(-Math.Tau * Cutoff / Signal.SampleRate);

        for (var i = 0; i < left.Length; i++)
        {
            var input = Diffuse((left[i] + right[i]) / 4, diffusers);
            var sum = 0.0;
            for (var e = 0; e < echoes.Length; e++)
            {
                dulled[e] += dulling * ((echoes[e].Oldest * losses[e]) - dulled[e]);
                sum += dulled[e];
            }

            // A Householder reflection mixes the echoes without adding or losing energy.
            var shared = 2 * sum / echoes.Length;
            for (var e = 0; e < echoes.Length; e++)
            {
                echoes[e].Push(input + dulled[e] - shared);
            }

            left[i] += (float)(Wetness * (dulled[0] - dulled[2] + dulled[5] - dulled[7]));
            right[i] += (float)(Wetness * (dulled[1] - dulled[3] + dulled[4] - dulled[6]));
        }
    }

    // All-pass stages smear a click, which would otherwise come back as separate clicks.
    private static double Diffuse(double sample, DelayLine[] diffusers)
    {
        const double feedback = 0.6;
        foreach (var diffuser in diffusers)
        {
            var fed = sample + (feedback * diffuser.Oldest);
            sample = diffuser.Oldest - (feedback * fed);
            diffuser.Push(fed);
        }

        return sample;
    }

    private sealed class DelayLine(double seconds)
    {
        private readonly double[] _samples = new double[Signal.SamplesIn(seconds)];
        private int _position;

        public double Oldest => _samples[_position];

        public void Push(double sample)
        {
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
