/*
 * Makes the five IScannerSounds recordings of a tone-based detector, plus a separate Beep. Beep is
 * static and not part of the interface, so it is called on the class and not through an
 * IScannerSounds. Beep, PickUp and Found share Pip for their short notes, so a change to Pip is
 * heard in all three. Idle and Work are steady drones as long as their loop, and Scan is a rising
 * tone.
 */
using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>A search coil's hollow tone. It stays low, to leave room for the beeps that lead to the object.</summary>
internal sealed class MetalDetectorSounds : IScannerSounds
{
    private const double HumSeconds = 4;
    private const double ScanSeconds = 1.25;

    public static Recording Beep() =>
        new Mix(Room.None)
            .Add(Pip(Pitch.Of("A5"), seconds: 0.08), level: 1)
            .Add(Resonator.Wood.Strike(Pitch.Of("A6"), decay: 0.025), level: 0.2)
            .ToOneShot();

    public Recording PickUp()
    {
        var noise = new Noise(seed: 60);
        return new Mix(Room.Close)
            .AddGrab(noise, bodyHertz: 210)
            .AddClack(noise, hertz: 1500, level: 0.4, at: 0.17)
            .AddRun("D5 A5", hertz => Pip(hertz, seconds: 0.11), gap: 0.1, level: 0.35, at: 0.24)
            .ToOneShot();
    }

    public Recording Idle() =>
        new Mix(Room.None)
            .Add(Oscillator.Sine.Drone(Pitch.Of("A3"), HumSeconds).Shaped(Envelope.Tremolo(0.25, 0.5)), level: 0.4)
            .Add(new Noise(seed: 61).Bed(centre: 500, HumSeconds), level: 1)
            .ToLoop(HumSeconds);

    /// <summary>
    /// The second drone is 2 Hz above the first, which makes a slow beat between left and right.
    /// That is 8 beats in the 4 s loop. A difference that gave a fraction of a beat would not meet
    /// itself at the seam.
    /// </summary>
    public Recording Work() =>
        new Mix(Room.None)
            .Add(Oscillator.Hollow.Drone(Pitch.Of("A3"), HumSeconds), level: 0.7, pan: -0.2)
            .Add(Oscillator.Hollow.Drone(Pitch.Of("A3") + 2, HumSeconds), level: 0.3, pan: 0.2)
            .Add(new Noise(seed: 62).Bed(centre: 1100, HumSeconds), level: 0.25)
            .ToLoop(HumSeconds);

    public Recording Scan()
    {
        // The tone outlasts the 1.25 s loop by 0.1 s, so its ending reaches past the loop point.
        const double length = ScanSeconds + 0.1;
        var rise = Envelope.Glide(Pitch.Of("D4"), Pitch.Of("A4"), ScanSeconds);
        var warble = Envelope.Tremolo(hertz: 9, depth: 0.05);
        // The warble multiplies the frequency, not the loudness: the same kind of curve that
        // shapes volume elsewhere here bends the pitch.
        var tone = Oscillator.Hollow.Play(t => rise(t) * warble(t), length).Shaped(Envelope.Swell(0.1, 0.15, length));
        return new Mix(Room.Close).Add(tone, level: 1).ToLoop(ScanSeconds);
    }

    /// <summary>The object rings as it is drawn out.</summary>
    public Recording Found() =>
        new Mix(Room.Hall)
            .Add(new Noise(seed: 63).Swish(2000, 5200, seconds: 0.16), level: 0.3)
            .Add(Resonator.Steel.Strike(Pitch.Of("D6"), decay: 0.7), level: 0.6, at: 0.1)
            .AddRun("D5 F5 A5 D6", hertz => Pip(hertz, seconds: 0.16), gap: 0.06, level: 0.6)
            .ToOneShot();

    /// <summary>
    /// A note slides up to pitch from 4% below in 12 ms while its filter closes from five times the
    /// pitch down to the pitch itself. At 880 Hz it starts near 845 Hz, and the filter falls from
    /// 4400 to 880 Hz, so the note opens bright and ends almost pure. Decay and fade scale with the
    /// length, so short and long pips keep one shape.
    /// </summary>
    private static Signal Pip(double hertz, double seconds) =>
        Oscillator.Hollow.Play(Envelope.Glide(hertz * 0.96, hertz, 0.012), seconds)
            .LowPassed(Envelope.Glide(hertz * 5, hertz, seconds))
            .Shaped(Envelope.Strike(0.004, decay: seconds * 2))
            .Shaped(Envelope.Swell(0.001, seconds * 0.8, seconds));
}
