/*
 * Builds the sounds of the place itself: one long ambience loop, and one-shots for footsteps, the
 * door and an event behind the wall. Each method creates its own Mix and its own Noise with a set
 * seed, so no state passes between them. Within a method the draws from that Noise follow one
 * another, so adding or moving a draw can alter the later ones. Pan runs from negative on the left
 * to positive on the right.
 */
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Effects;

/// <summary>The concrete hall, and the people passing through it.</summary>
internal static class HallSounds
{
    /// <summary>Ventilation and a lamp's hum, with water and pipes somewhere out of sight.</summary>
    public static Recording Ambience()
    {
        const double loop = 28;
        // The times are uneven, so the drips do not settle into a rhythm. They must stay below the
        // loop length of 28 s, and the last, at 24.4, leaves room for its short note.
        double[] dripTimes = [2.3, 8.9, 9.8, 16.1, 24.4];
        var noise = new Noise(seed: 10);
        var mix = new Mix(Room.NextDoor)
            .Add(Oscillator.Warm.Drone(Pitch.Of("D2"), loop).Shaped(Envelope.Tremolo(3 / loop, 0.4)), level: 0.08)
            .Add(noise.Swish(250, 620, seconds: 7), level: 0.4, at: 4, pan: -0.5)
            .Add(noise.Swish(560, 280, seconds: 8), level: 0.35, at: 17, pan: 0.5)
            .Add(Resonator.Steel.Strike(196, decay: 1.6, attack: 0.01), level: 0.2, at: 13, pan: 0.7)
            .Add(Resonator.Steel.Strike(147, decay: 2, attack: 0.02), level: 0.16, at: 21.3, pan: -0.6);
        // Each side draws its own beds, so left and right differ and the room sounds wide. The
        // tremolo makes two whole cycles per loop, as the drone's makes three, which keeps the
        // loudness even across the seam.
        foreach (var side in new[] { -0.9, 0.9 })
        {
            mix.Add(noise.Bed(centre: 130, loop), level: 0.55, pan: side)
                .Add(noise.Bed(centre: 800, loop).Shaped(Envelope.Tremolo(2 / loop, 0.4)), level: 0.16, pan: side);
        }

        foreach (var at in dripTimes)
        {
            mix.Add(Drip(noise.Between(850, 1200)), noise.Between(0.16, 0.26), at, pan: -0.6);
        }

        return mix.ToLoop(loop);
    }

    /// <summary>A heel, then a sole with a little grit under it. Every variant is weighted differently.</summary>
    public static Recording Step(int variant)
    {
        // The variant picks the seed: 0 gives 100, 1 gives 8019 and 2 gives 15938. The draws below
        // then set the pitch, weight and timing of that step.
        var noise = new Noise(seed: 100 + (variant * 7919));
        // The delay from heel to sole, 55 to 90 ms. It is drawn once and used twice, so the sole
        // and its grit land together.
        var sole = noise.Between(0.055, 0.09);
        return new Mix(Room.Hall)
            .Add(Voices.Thump(noise.Between(80, 105), decay: 0.11), level: 0.55)
            .Add(noise.Burst(noise.Between(330, 480), decay: 0.12), level: 1)
            .Add(noise.Burst(noise.Between(1300, 1900), decay: 0.04), level: 0.4)
            .Add(noise.Burst(noise.Between(600, 900), decay: 0.11), noise.Between(0.35, 0.55), sole)
            .Add(noise.Swish(3200, 2000, seconds: 0.11), noise.Between(0.05, 0.11), sole)
            .ToOneShot();
    }

    /// <summary>The door's buzzer, then its bolt drawing back.</summary>
    public static Recording NextPerson()
    {
        // The buzzer's length is also the moment the door answers. A light clack comes at 0.42 s,
        // a 0.12 s swish follows, and the bolt and its thump land at 0.54 s, just as the swish
        // ends.
        const double buzz = 0.42;
        var noise = new Noise(seed: 11);
        var buzzer = Oscillator.Saw.Play(Pitch.Of("D3"), buzz)
            .BandPassed(centre: 620, resonance: 1.4)
            .Shaped(Envelope.Tremolo(hertz: 49, depth: 0.4))
            .Shaped(Envelope.Swell(0.015, 0.05, buzz));
        return new Mix(Room.Hall)
            .Add(buzzer, level: 0.55)
            .AddClack(noise, hertz: 820, level: 0.45, at: buzz)
            .Add(noise.Swish(900, 1700, seconds: 0.12), level: 0.15, at: buzz)
            .AddClack(noise, hertz: 310, level: 0.9, at: buzz + 0.12)
            .Add(Voices.Thump(75, decay: 0.25), level: 0.5, at: buzz + 0.12)
            .ToOneShot();
    }

    /// <summary>Behind the wall on the left: a shutter, one dull report, and vents clearing the air.</summary>
    public static Recording Elimination()
    {
        const double side = -0.45;
        // The shutter sounds at 0, and the four layers of the report start together at 0.3 s to be
        // heard as a single blow. The vents follow at 0.65 s and last until 1.95 s.
        const double report = 0.3;
        var noise = new Noise(seed: 12);
        return new Mix(Room.NextDoor)
            .Add(Resonator.Steel.Strike(170, decay: 0.35, attack: 0.003).LowPassed(700), level: 0.3, pan: side)
            .Add(noise.Burst(centre: 650, decay: 0.12), level: 0.7, report, side)
            .Add(noise.Burst(centre: 240, decay: 0.55), level: 1, report, side)
            .Add(Voices.Thump(58, decay: 0.7), level: 0.7, report, side)
            .Add(Resonator.Steel.Strike(Pitch.Of("D2"), decay: 1.8, attack: 0.02), level: 0.25, report, side)
            .Add(noise.Swish(700, 220, seconds: 1.3), level: 0.16, report + 0.35, side)
            .ToOneShot();
    }

    // The bubble that a drop leaves shrinks, so its note rises.
    private static Signal Drip(double hertz) =>
        Oscillator.Sine.Play(Envelope.Glide(hertz, hertz * 1.7, 0.05), 0.09).Shaped(Envelope.Strike(0.002, 0.09));
}
