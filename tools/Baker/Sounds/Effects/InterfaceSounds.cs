/*
 * Builds one-shot sounds for buttons, coins, reports, verdicts and unlocking. Most of them place a
 * few layers at set times, while Coins and Unlock scatter hits in a loop whose spacing is drawn
 * from Noise. Where several layers mark one moment, they share a named start time, so the moment
 * can be shifted in one place. AddRun spreads its notes by the gap, and a gap of zero makes them a
 * chord.
 */
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Effects;

/// <summary>Buttons, rewards and windows. Whatever has a pitch is in the key of the music.</summary>
internal static class InterfaceSounds
{
    public static Recording Click() =>
        new Mix(Room.Close)
            .Add(new Noise(seed: 20).Burst(centre: 3200, decay: 0.015), level: 0.35)
            .Add(Resonator.Wood.Strike(Pitch.Of("D5"), decay: 0.07), level: 1)
            .Add(Resonator.Wood.Strike(Pitch.Of("A5"), decay: 0.05), level: 0.35, at: 0.035)
            .ToOneShot();

    /// <summary>A handful poured on to a counter.</summary>
    public static Recording Coins()
    {
        const int coins = 9;
        var noise = new Noise(seed: 21);
        var mix = new Mix(Room.Close).Add(Resonator.Wood.Strike(330, decay: 0.08), level: 0.4);
        var at = 0.0;
        for (var coin = 0; coin < coins; coin++)
        {
            var ring = Resonator.Coin.Strike(noise.Between(2000, 3200), noise.Between(0.2, 0.45));
            // Loudness falls from 1 for the first coin to about 0.42 for the ninth, as 8/9 of the
            // way from 1 to 0.35. Without the cast the integer division would give 0, and every
            // coin would be equally loud.
            mix.Add(ring, double.Lerp(1, 0.35, (double)coin / coins), at, pan: noise.Between(-0.4, 0.4));
            // The step is drawn after the coin is placed, so the first falls at 0 and the ninth
            // between 0.24 and 0.6 s.
            at += noise.Between(0.03, 0.075);
        }

        return mix.ToOneShot();
    }

    /// <summary>A report slides over the desk and is stamped.</summary>
    public static Recording ResultOpen()
    {
        // The paper slides for 0.26 s, so it is still moving when the stamp falls at 0.2 s. The
        // thump and the first note share that time, and the other notes follow at 0.26, 0.32 and
        // 0.38 s.
        const double stamp = 0.2;
        return new Mix(Room.Hall)
            .Add(new Noise(seed: 22).Swish(500, 2600, seconds: 0.26), level: 0.3)
            .Add(Voices.Thump(Pitch.Of("F2"), decay: 0.25), level: 0.6, stamp)
            .AddRun("F4 A4 C5 G5", hertz => Voices.Tine(hertz, decay: 1.4), gap: 0.06, level: 0.45, stamp)
            .ToOneShot();
    }

    public static Recording SymptomCounted() =>
        new Mix(Room.Close)
            .AddRun("A5 D6", hertz => Resonator.Marimba.Strike(hertz, decay: 0.35), gap: 0.055, level: 1)
            .Add(new Noise(seed: 23).Burst(centre: 2400, decay: 0.02), level: 0.25)
            .ToOneShot();

    /// <summary>Two sour chords, the second sinking below the first.</summary>
    public static Recording WrongDecision()
    {
        const double second = 0.24;
        // Both runs have no gap, so each sounds as one chord. The first rings on under the second,
        // which enters at 0.24 s with a longer decay and a low thump.
        return new Mix(Room.Hall)
            .AddRun("Eb3 A3 D4", hertz => Voices.Pluck(hertz, decay: 0.6), gap: 0, level: 0.6)
            .AddRun("D3 Ab3 C#4", hertz => Voices.Pluck(hertz, decay: 1.6), gap: 0, level: 0.7, second)
            .Add(Voices.Thump(Pitch.Of("D2"), decay: 0.6), level: 0.6, second)
            .ToOneShot();
    }

    /// <summary>A padlock rattles ever harder, hangs still for a breath, and breaks as it does on screen.</summary>
    public static Recording Unlock()
    {
        const double rattle = 1.0;
        const double breaks = 1.2;
        var noise = new Noise(seed: 24);
        var mix = new Mix(Room.Hall);
        // Hits stop before 1.0 s and the lock breaks at 1.2 s, which leaves at least 0.2 s without
        // a new hit. The drawn step is above zero, so the loop ends.
        for (var at = 0.0; at < rattle; at += noise.Between(0.045, 0.085))
        {
            // Force follows the time and not the number of hits: 0.2 at the start, 0.4 halfway,
            // and just under 0.6 at the end. The break at level 1 therefore still stands out.
            var force = double.Lerp(0.2, 0.6, at / rattle);
            mix.AddClack(noise, noise.Between(850, 1400), force, at, pan: noise.Between(-0.3, 0.3));
        }

        return mix
            .AddClack(noise, hertz: 480, level: 1, breaks)
            .Add(Voices.Thump(Pitch.Of("F2"), decay: 0.3), level: 0.5, breaks)
            .AddRun("F5 A5 C6 F6", hertz => Resonator.Glass.Strike(hertz, 1.5), gap: 0.06, level: 0.4, breaks)
            .ToOneShot();
    }

    /// <summary>The new device settles into its slot.</summary>
    public static Recording UnlockLanded() =>
        new Mix(Room.Close)
            .Add(Voices.Thump(Pitch.Of("F3"), decay: 0.2), level: 0.8)
            .AddClack(new Noise(seed: 25), hertz: 1100, level: 0.4)
            .AddRun("C5 F5", hertz => Voices.Tine(hertz, decay: 0.7), gap: 0.05, level: 0.5)
            .ToOneShot();
}
