namespace Baker.Sounds.Synthesis;

/// <summary>Turns a sound down just before each peak that would pass a ceiling, and up again after it.</summary>
internal static class Limiter
{
    private const double AttackSeconds = 0.01;
    private const double ReleaseSeconds = 0.06;

    public static Recording Limit(Recording recording, double ceiling)
    {
        var left = recording.Left.Samples;
        var right = recording.Right.Samples;
        var cuts = new double[left.Length];
        for (var i = 0; i < cuts.Length; i++)
        {
            cuts[i] = 1 - (ceiling / Math.Max(ceiling, Math.Max(Math.Abs(left[i]), Math.Abs(right[i]))));
        }

        Trail(cuts, ReleaseSeconds);
        Array.Reverse(cuts);
        Trail(cuts, AttackSeconds);
        Array.Reverse(cuts);
        return recording.EachChannel(channel => channel.Shaped(t => 1 - cuts[Signal.SamplesIn(t)]));
    }

    // Goes round twice, so that a cut at the end of a loop carries over its seam.
    private static void Trail(double[] cuts, double decay)
    {
        const double negligible = 1e-6;
        var kept = Envelope.Decayed(1.0 / Signal.SampleRate, decay);
        var cut = 0.0;
        for (var lap = 0; lap < 2; lap++)
        {
            for (var i = 0; i < cuts.Length; i++)
            {
                cut = cuts[i] = Math.Max(cuts[i], cut > negligible ? cut * kept : 0);
            }
        }
    }
}
