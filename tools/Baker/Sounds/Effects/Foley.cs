using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Effects;

/// <summary>Small physical events that several sounds are built from.</summary>
internal static class Foley
{
    /// <summary>Metal meeting metal: a switch when high, a bolt when low.</summary>
    public static Mix AddClack(this Mix mix, Noise noise, double hertz, double level, double at = 0, double pan = 0) =>
        mix.Add(Resonator.Steel.Strike(hertz, decay: 90 / hertz), level * 0.7, at, pan)
            .Add(noise.Burst(hertz * 2.5, decay: 0.03), level * 0.6, at, pan);

    /// <summary>A sleeve moves, and a hand closes round something.</summary>
    public static Mix AddGrab(this Mix mix, Noise noise, double bodyHertz) =>
        mix.Add(noise.Swish(600, 1800, seconds: 0.16), level: 0.3)
            .Add(Resonator.Wood.Strike(bodyHertz, decay: 0.12), level: 0.7, at: 0.08);

    public static Mix AddHeartbeat(this Mix mix, double level, double at = 0) =>
        mix.Add(Voices.Thump(78, decay: 0.3), level, at)
            .Add(Voices.Thump(92, decay: 0.22), level * 0.65, at + 0.2);
}
