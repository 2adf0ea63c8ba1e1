/*
 * Builds the five IScannerSounds recordings from noise, thumps and struck notes, without any
 * sustained drone. PickUp and Found play once, while Idle, Work and Scan end in ToLoop. The loop
 * constants set both the loop length and the length or spacing of what is laid inside it, so
 * events written as plain numbers must still fit when a constant changes.
 */
using Baker.Sounds.Effects;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Devices;

/// <summary>No machine: gloves, breath, and the inspector's own pulse.</summary>
internal sealed class HandsSounds : IScannerSounds
{
    private const double BreathSeconds = 5;
    private const double ScanSeconds = 1.2;

    /// <summary>A glove is pulled tight and snaps on the wrist.</summary>
    public Recording PickUp()
    {
        const double snap = 0.2;
        var noise = new Noise(seed: 30);
        return new Mix(Room.Close)
            .Add(noise.Swish(700, 2400, seconds: 0.22), level: 0.4)
            .Add(noise.Burst(centre: 1900, decay: 0.06), level: 1, snap)
            .Add(Voices.Thump(190, decay: 0.08), level: 0.5, snap)
            .ToOneShot();
    }

    /// <summary>
    /// One tremolo cycle spans the whole loop, 0.2 Hz over 5 s, so the noise returns to the same
    /// loudness at the seam.
    /// </summary>
    public Recording Idle() =>
        new Mix(Room.Close)
            .Add(new Noise(seed: 31).Bed(420, BreathSeconds).Shaped(Envelope.Tremolo(1 / BreathSeconds, 0.6)), 1)
            .ToLoop(BreathSeconds);

    /// <summary>Slow breathing behind a mask.</summary>
    public Recording Work()
    {
        var noise = new Noise(seed: 32);
        // The rising breath in runs from 0 to 1.8 s and the falling breath out from 2.1 to 4.5 s.
        // That leaves half a second of rest before the 5 s loop begins again.
        return new Mix(Room.Close)
            .Add(noise.Bed(centre: 260, BreathSeconds), level: 0.3)
            .Add(noise.Swish(650, 1100, seconds: 1.8), level: 0.6)
            .Add(noise.Swish(700, 380, seconds: 2.4), level: 0.8, at: 2.1)
            .ToLoop(BreathSeconds);
    }

    /// <summary>
    /// The heartbeats start at 0 and 0.6 s, each with a second thump 0.2 s later. The six notes are
    /// also 0.2 s apart, so thumps at 0, 0.2, 0.6 and 0.8 s all land on a note.
    /// </summary>
    public Recording Scan() =>
        new Mix(Room.Close)
            .AddHeartbeat(level: 0.9)
            .AddHeartbeat(level: 1, at: ScanSeconds / 2)
            .AddRun("D4 F4 G4 A4 C5 D5", hertz => Resonator.Marimba.Strike(hertz, 0.35, 0.004), ScanSeconds / 6, 0.5)
            .ToLoop(ScanSeconds);

    public Recording Found() =>
        new Mix(Room.Hall)
            .Add(Voices.Thump(Pitch.Of("D3"), decay: 0.25), level: 0.6)
            .AddRun("D5 A5", hertz => Resonator.FeltPiano.Strike(hertz, 1.1, 0.003), gap: 0.09, level: 0.9)
            .ToOneShot();
}
