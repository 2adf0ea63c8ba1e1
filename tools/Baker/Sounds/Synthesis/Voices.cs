namespace Baker.Sounds.Synthesis;

/// <summary>The instruments that the music and the effects share.</summary>
internal static class Voices
{
    /// <summary>A soft, heavy impact: a sine that drops an octave as it dies.</summary>
    public static Signal Thump(double hertz, double decay) =>
        Oscillator.Sine.Play(Envelope.Glide(hertz * 2, hertz, decay / 5), decay).Shaped(Envelope.Strike(0.004, decay));

    /// <summary>An electric piano by frequency modulation: bright as it is struck, pure as it fades.</summary>
    public static Signal Tine(double hertz, double decay, double brightness = 1.2) =>
        Signal.Render(decay, t =>
        {
            var angle = Math.Tau * hertz * t;
            return Math.Sin(angle + (brightness * Envelope.Decayed(t, decay * 0.7) * Math.Sin(angle)));
        }).Shaped(Envelope.Strike(0.004, decay));

    /// <summary>A muted string: the filter closes on a rich wave as the note dies.</summary>
    public static Signal Pluck(double hertz, double decay) =>
        Oscillator.Saw.Play(hertz, decay)
            .LowPassed(Envelope.Glide(hertz * 6, hertz * 1.3, decay / 4))
            .Shaped(Envelope.Strike(0.005, decay));

    /// <summary>A bowed string that opens up as it grows louder.</summary>
    public static Signal Bow(double hertz, double seconds, double fade)
    {
        const double darkest = 350;
        const double brightest = 1200;
        var swell = Envelope.Swell(fade, fade, seconds);
        return Oscillator.Saw.Play(hertz, seconds)
            .LowPassed(t => double.Lerp(darkest, brightest, swell(t)))
            .Shaped(swell);
    }

    /// <summary>A motor or a capacitor running up or down.</summary>
    public static Signal Whine(double from, double to, double seconds) =>
        Oscillator.Warm.Play(Envelope.Glide(from, to, seconds * 0.7), seconds)
            .Shaped(Envelope.Swell(seconds * 0.3, seconds * 0.6, seconds));
}
