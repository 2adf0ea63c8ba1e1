namespace Baker.Sounds.Synthesis;

/// <summary>The curves that shape sounds. A decay is always the time it takes to fall by 60 dB.</summary>
internal static class Envelope
{
    private static readonly double SixtyDecibels = Math.Log(1000);

    public static double Decayed(double seconds, double decay) => Math.Exp(-SixtyDecibels * seconds / decay);

    public static Curve Strike(double attack, double decay) => t => Ease(t / attack) * Decayed(t, decay);

    /// <summary>Rises, holds, and is back at zero when <paramref name="length"/> is over.</summary>
    public static Curve Swell(double attack, double release, double length) =>
        t => Ease(t / attack) * Ease((length - t) / release);

    /// <summary>Moves from one frequency to another, evenly to the ear, and stays there.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Min(t / seconds, 1));

    /// <summary>Starts at 1 and dips by <paramref name="depth"/> once in every cycle.</summary>
    public static Curve Tremolo(double hertz, double depth) =>
        t => 1 - (depth * (1 - Math.Cos(Math.Tau * hertz * t)) / 2);

    private static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
