/*
 * Layers noise, whines, thumps and struck notes into one-shot sounds for the two boosters and for
 * what they reveal. Each method starts a fresh Mix, adds signals with a level and a start time in
 * seconds, and finishes with ToOneShot. Add changes the mix and also returns it, so calls can be
 * chained, or made inside a loop with the result ignored, as Spray does. The methods share no
 * state and can be called in any order.
 */
using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>The spray and the injector, which are used up in one go and so have no loops.</summary>
internal static class BoosterSounds
{
    public static Recording Spray()
    {
        const double seconds = 1.5;
        var noise = new Noise(seed: 80);
        var mix = new Mix(Room.Close)
            .AddClack(noise, hertz: 1700, level: 0.5)
            .Add(noise.Burst(centre: 1500, decay: 0.25), level: 0.5);
        // Each side gets its own draw of white noise and its own pulse, 1.5 Hz on the left and 2.5
        // Hz on the right, so the two halves do not throb together and the hiss sounds wide.
        foreach (var side in new[] { -0.5, 0.5 })
        {
            // The can cools as it empties, and its hiss sinks.
            var hiss = noise.White(seconds)
                .BandPassed(Envelope.Glide(5200, 3800, seconds), resonance: 1.1)
                .LowPassed(7500)
                .Shaped(Envelope.Tremolo(hertz: 2 + side, depth: 0.25))
                .Shaped(Envelope.Swell(0.03, 0.25, seconds));
            mix.Add(hiss, level: 0.8, pan: side);
        }

        return mix.ToOneShot();
    }

    /// <summary>Marks rise through the mist like bubbles.</summary>
    public static Recording SprayFound() =>
        new Mix(Room.Hall)
            .AddRun("F5 A5 C6 D6", hertz => Resonator.Marimba.Strike(hertz, 0.6, 0.003), gap: 0.05, level: 0.8)
            .Add(new Noise(seed: 81).Burst(centre: 6000, decay: 0.7), level: 0.12)
            .ToOneShot();

    /// <summary>The needle fires, the plunger runs down, and its catch closes.</summary>
    public static Recording Injection()
    {
        const double plungerStarts = 0.12;
        const double plungerStops = 0.76;
        // The swish and the whine both last 0.64 s from 0.12, so they end at 0.76, just as the
        // catch clacks. Deriving the length keeps the three together when either time is moved.
        const double travel = plungerStops - plungerStarts;
        var noise = new Noise(seed: 82);
        return new Mix(Room.Close)
            .AddClack(noise, hertz: 1900, level: 0.7)
            .Add(noise.Burst(centre: 4200, decay: 0.22), level: 0.6, at: 0.02)
            .Add(Voices.Thump(150, decay: 0.1), level: 0.5, at: 0.02)
            .Add(noise.Swish(2600, 1100, travel), level: 0.35, plungerStarts)
            .Add(Voices.Whine(520, 330, travel).Shaped(Envelope.Tremolo(28, 0.7)), level: 0.2, plungerStarts)
            .AddClack(noise, hertz: 1250, level: 0.6, plungerStops)
            .ToOneShot();
    }

    public static Recording Infected() =>
        new Mix(Room.Hall)
            .AddRun("Ab4 D4 Ab4 D4", hertz => Voices.Tine(hertz, 0.9, brightness: 2.8), gap: 0.16, level: 0.8)
            .AddRun("D3 Eb3", hertz => Voices.Bow(hertz, 1.2, fade: 0.4), gap: 0, level: 0.25)
            .AddHeartbeat(level: 0.7)
            .ToOneShot();

    /// <summary>
    /// The four tines start at 0, 0.09, 0.18 and 0.27, and the glass at 0.36 is the fifth step of
    /// the same run. Its time is written out, so a new gap needs a new value here.
    /// </summary>
    public static Recording Healthy() =>
        new Mix(Room.Hall)
            .AddRun("F4 C5 F5 A5", hertz => Voices.Tine(hertz, 1.4, brightness: 0.8), gap: 0.09, level: 0.7)
            .Add(Resonator.Glass.Strike(Pitch.Of("C6"), decay: 1.2, attack: 0.01), level: 0.25, at: 0.36)
            .ToOneShot();
}
