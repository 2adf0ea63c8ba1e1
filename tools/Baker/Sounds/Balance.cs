using Baker.Sounds.Synthesis;

namespace Baker.Sounds;

/// <summary>
/// The game's mix, baked into the files so that each is played at full volume. The ceilings of everything that can
/// sound together during a scan add up to less than full scale.
/// </summary>
internal static class Balance
{
    public static readonly Level Music = new(Decibels: -27, Ceiling: 0.15);
    public static readonly Level Ambience = new(Decibels: -38, Ceiling: 0.06);
    public static readonly Level Step = new(Decibels: -29, Ceiling: 0.16);

    public static readonly Level Idle = new(Decibels: -42, Ceiling: 0.04);
    public static readonly Level Work = new(Decibels: -33, Ceiling: 0.1);
    public static readonly Level Scan = new(Decibels: -27, Ceiling: 0.15);
    public static readonly Level Beep = new(Decibels: -28, Ceiling: 0.085);
    public static readonly Level Found = new(Decibels: -20, Ceiling: 0.27);

    /// <summary>The answer to something that the player does all the time.</summary>
    public static readonly Level Touch = new(Decibels: -26, Ceiling: 0.22);

    /// <summary>Something that happens a few times a day.</summary>
    public static readonly Level Event = new(Decibels: -22, Ceiling: 0.3);

    /// <summary>A verdict or a reward, which has the stage to itself.</summary>
    public static readonly Level Highlight = new(Decibels: -19, Ceiling: 0.42);
}
