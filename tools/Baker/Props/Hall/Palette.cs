/*
 * Keeps paints as packed 0xRRGGBB constants and light as linear vectors, so a lamp's look and its
 * light are separate entries to change together, such as WarmBulb and WarmLight.
 */
namespace Baker.Props.Hall;

/// <summary>The hall's paints, and the linear colours of its lights.</summary>
internal static class Palette
{
    public const uint Concrete = 0x9a9c9e, PaleConcrete = 0xb4b4b0, Screed = 0x82858a, Dado = 0x4b6c80;
    public const uint Grime = 0x15171b, Rust = 0x6e4024;
    public const uint Steel = 0x77828f, DarkSteel = 0x3d4652, DoorBlue = 0x5c7690, Olive = 0x6b7850, Wood = 0xa98456;
    public const uint Yellow = 0xf0b81c, Ink = 0x202227, White = 0xe6e8e6, Orange = 0xf06a22, Burlap = 0xb09e76;
    public const uint Green = 0x36e07e, Red = 0xff3d30, Brick = 0xa8382c, WarmBulb = 0xffe0a8, ColdBulb = 0xbfe0ff;

    /// <summary>
    /// Callers multiply these by a strength, such as WarmLight * 20, so results may exceed 1.
    /// </summary>
    public static readonly Vector3 WarmLight = new(1, 0.64f, 0.3f);
    public static readonly Vector3 ColdLight = new(0.36f, 0.6f, 1);
    public static readonly Vector3 NightAir = new(0.022f, 0.044f, 0.1f);
}
