using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>Dry clicks at random: a few from the background, a crackle over a source.</summary>
internal sealed class GeigerSounds : IScannerSounds
{
    private const double IdleSeconds = 6;
    private const double WorkSeconds = 7;
    private const double ScanSeconds = 1.5;

    // After a discharge the tube is deaf for a moment, which also keeps clicks from piling up.
    private const double DeadTime = 0.007;

    public Recording PickUp()
    {
        var noise = new Noise(seed: 70);
        var mix = new Mix(Room.Close)
            .AddGrab(noise, bodyHertz: 180)
            .AddClack(noise, hertz: 760, level: 0.6, at: 0.17)
            .AddClack(noise, hertz: 880, level: 0.6, at: 0.25);
        return AddClicks(mix, noise, Envelope.Glide(60, 10, 0.7), from: 0.3, until: 0.7).ToOneShot();
    }

    /// <summary>Only the loudspeaker's hiss: clicks that never stopped would wear the player down.</summary>
    public Recording Idle() =>
        new Mix(Room.None)
            .Add(new Noise(seed: 71).Bed(centre: 750, IdleSeconds), level: 1)
            .Add(Oscillator.Warm.Drone(Pitch.Of("D2"), IdleSeconds), level: 0.3)
            .ToLoop(IdleSeconds);

    public Recording Work()
    {
        var noise = new Noise(seed: 72);
        var mix = new Mix(Room.Close).Add(noise.Bed(centre: 1000, WorkSeconds), level: 0.06);
        return AddClicks(mix, noise, _ => 7, from: 0.04, until: WorkSeconds).ToLoop(WorkSeconds);
    }

    public Recording Scan() =>
        AddClicks(new Mix(Room.Close), new Noise(seed: 73), Envelope.Glide(40, 130, 1), from: 0.01, until: ScanSeconds)
            .ToLoop(ScanSeconds);

    /// <summary>The needle hits its stop, and the alarm sounds a tritone.</summary>
    public Recording Found()
    {
        var mix = new Mix(Room.Hall)
            .AddRun("D5 Ab5 D5 Ab5", hertz => Voices.Tine(hertz, 0.6, brightness: 1.8), gap: 0.09, level: 1.3);
        return AddClicks(mix, new Noise(seed: 74), Envelope.Glide(150, 15, 0.5), from: 0, until: 0.5).ToOneShot();
    }

    private static Mix AddClicks(Mix mix, Noise noise, Curve perSecond, double from, double until)
    {
        for (var at = from; at < until; at += DeadTime + noise.Wait(perSecond(at)))
        {
            var level = noise.Between(0.45, 0.7);
            mix.Add(Resonator.Wood.Strike(noise.Between(1500, 1750), decay: 0.018, attack: 0.0002), level, at)
                .Add(noise.Burst(centre: 3400, decay: 0.008), level * 0.5, at);
        }

        return mix;
    }
}
