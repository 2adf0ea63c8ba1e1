/*
 * Builds the five IScannerSounds recordings from glass strikes, saw and hollow tones, and noise.
 * PickUp and Found play once, and Idle, Work and Scan are loops. Ballast supplies the tube's buzz
 * for PickUp, and Glint the notes of Scan. HumSeconds sets both the drones and the loops of Idle
 * and Work, so the two lengths stay equal.
 */
using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>Light and glassy: a fluorescent tube, and the shimmer of what it shows.</summary>
internal sealed class UltravioletSounds : IScannerSounds
{
    private const double HumSeconds = 4;
    private const double ScanSeconds = 1.2;

    /// <summary>The tube pings three times before it strikes.</summary>
    public Recording PickUp()
    {
        const double strikes = 0.38;
        var noise = new Noise(seed: 50);
        var mix = new Mix(Room.Close).AddGrab(noise, bodyHertz: 260);
        foreach (var at in new[] { 0.17, 0.25, strikes })
        {
            // The comparison is false only for the last entry, which is the constant itself. The
            // first two attempts buzz for 0.1 s, and the third holds for 0.7 s.
            mix.Add(Resonator.Glass.Strike(noise.Between(2200, 2500), decay: 0.1), level: 0.3, at)
                .Add(Ballast(decay: at < strikes ? 0.1 : 0.7), level: 0.4, at);
        }

        return mix.ToOneShot();
    }

    public Recording Idle() =>
        new Mix(Room.None)
            .Add(Oscillator.Hollow.Drone(Pitch.Of("A2"), HumSeconds), level: 0.6)
            .Add(new Noise(seed: 51).Bed(centre: 900, HumSeconds), level: 0.6)
            .ToLoop(HumSeconds);

    public Recording Work()
    {
        var mix = new Mix(Room.None)
            .Add(Oscillator.Saw.Drone(Pitch.Of("A2"), HumSeconds), level: 0.6)
            .Add(new Noise(seed: 52).Bed(centre: 4200, HumSeconds), level: 0.1);
        foreach (var (index, hertz) in Pitch.OfEach("A4 D5 A5").Index())
        {
            // The flicker makes 2, 3 and 4 whole cycles per loop for the three notes, so they
            // drift apart yet all line up again at the seam. Adding a fraction to the count would
            // make the loudness jump there.
            var flicker = Envelope.Tremolo((2 + index) / HumSeconds, depth: 0.85);
            var shimmer = Oscillator.Sine.Drone(hertz, HumSeconds).Shaped(flicker);
            mix.Add(shimmer, level: 0.2 / (index + 1), pan: (index - 1) * 0.5);
        }

        return mix.ToLoop(HumSeconds);
    }

    /// <summary>
    /// Twelve notes at a twelfth of the loop start every 0.1 s, the last at 1.1 s. The divisor must
    /// match the number of notes, or the run leaves a gap or overshoots the loop.
    /// </summary>
    public Recording Scan() =>
        new Mix(Room.Close)
            .AddRun("A4 D5 C5 F5 D5 G5 F5 A5 G5 C6 A5 D6", Glint, gap: ScanSeconds / 12, level: 1)
            .ToLoop(ScanSeconds);

    public Recording Found() =>
        new Mix(Room.Hall)
            .AddRun("D5 A5 E6 A6", hertz => Resonator.Glass.Strike(hertz, decay: 1.2), gap: 0.045, level: 0.7)
            .Add(new Noise(seed: 53).Swish(3000, 7000, seconds: 0.4), level: 0.12)
            .ToOneShot();

    private static Signal Glint(double hertz) => Resonator.Glass.Strike(hertz, decay: 0.4, attack: 0.015);

    private static Signal Ballast(double decay) =>
        Oscillator.Saw.Play(Pitch.Of("A2"), decay).HighPassed(300).Shaped(Envelope.Strike(0.004, decay));
}
