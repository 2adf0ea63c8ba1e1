/*
 * Builds the five IScannerSounds recordings from low drones, metal clacks and rising tones. PickUp
 * and Found play once, and the other three loop. Idle and Work hold drones as long as their loop,
 * while Scan lets its rising tone run past the loop point.
 */
using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>Heavy and high-voltage: a relay, a transformer and a charging tube.</summary>
internal sealed class XRaySounds : IScannerSounds
{
    private const double HumSeconds = 4;
    private const double ScanSeconds = 1.25;

    public Recording PickUp()
    {
        var noise = new Noise(seed: 40);
        // The relay's clack and the whine share the start time 0.18, so the switch seems to set
        // the tube going. The whine then climbs two octaves and ends at 0.78 s.
        return new Mix(Room.Close)
            .AddGrab(noise, bodyHertz: 150)
            .AddClack(noise, hertz: 620, level: 0.7, at: 0.18)
            .Add(Voices.Whine(Pitch.Of("D2"), Pitch.Of("D4"), seconds: 0.6), level: 0.35, at: 0.18)
            .ToOneShot();
    }

    public Recording Idle() =>
        new Mix(Room.None)
            .Add(Oscillator.Warm.Drone(Pitch.Of("D3"), HumSeconds), level: 0.5)
            .Add(new Noise(seed: 41).Bed(centre: 350, HumSeconds), level: 1)
            .ToLoop(HumSeconds);

    /// <summary>
    /// The half hertz added to D3 keeps it from locking to the octave of the saw below, so the hum
    /// wavers slowly. The 6 Hz tremolo fits 24 whole cycles into the 4 s loop.
    /// </summary>
    public Recording Work() =>
        new Mix(Room.None)
            .Add(Oscillator.Saw.Drone(Pitch.Of("D2"), HumSeconds), level: 0.7, pan: -0.2)
            .Add(Oscillator.Warm.Drone(Pitch.Of("D3") + 0.5, HumSeconds), level: 0.4, pan: 0.2)
            .Add(Oscillator.Warm.Drone(Pitch.Of("A3"), HumSeconds).Shaped(Envelope.Tremolo(6, 0.6)), level: 0.25)
            .Add(new Noise(seed: 42).Bed(centre: 1400, HumSeconds), level: 0.25)
            .ToLoop(HumSeconds);

    public Recording Scan()
    {
        // The pitch climbs its octave within the 1.25 s loop, and the remaining 0.15 s lies beyond
        // the loop point. The 16 Hz pulse makes exactly 20 cycles per loop, so this tail pulses in
        // step with the next start.
        const double charge = ScanSeconds + 0.15;
        var tube = Oscillator.Warm.Play(Envelope.Glide(Pitch.Of("D4"), Pitch.Of("D5"), ScanSeconds), charge)
            .Shaped(Envelope.Tremolo(hertz: 16, depth: 0.6))
            .Shaped(Envelope.Swell(0.12, 0.2, charge));
        return new Mix(Room.Close)
            .Add(tube, level: 1)
            .Add(new Noise(seed: 43).Swish(800, 3000, charge), level: 0.3)
            .ToLoop(ScanSeconds);
    }

    /// <summary>A shutter takes the plate.</summary>
    public Recording Found()
    {
        var noise = new Noise(seed: 44);
        return new Mix(Room.Hall)
            .AddClack(noise, hertz: 1300, level: 0.6)
            .AddClack(noise, hertz: 900, level: 0.5, at: 0.06)
            .AddRun("D4 A4 D5", hertz => Voices.Tine(hertz, 1.1, brightness: 2.2), gap: 0.06, level: 0.6)
            .ToOneShot();
    }
}
