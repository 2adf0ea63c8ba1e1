using Engine.Widgets;
using Gameplay.Game.Scanner;

namespace Scenes.Windows.Hud;

/// <summary>Where the device wheel's parts lie, measured from the middle of the column.</summary>
public static class WheelLayout
{
    public const float DialSize = 860;
    public const float SlotSize = 204;

    private const float DialHeight = 220;
    private const float SlotOrbit = 296;

    /// <summary>Clockwise from the top: the devices in the order in which they unlock, then the boosters.</summary>
    public static IReadOnlyList<DeviceType> Order { get; } =
    [
        DeviceType.Hands,
        DeviceType.XRay,
        DeviceType.UV,
        DeviceType.MetalDetector,
        DeviceType.Geiger,
        DeviceType.Spray,
        DeviceType.Injector,
    ];

    public static Place Title => Place.At(Anchor.Center, 0, 756, DialSize, 90);

    public static Place Description => Place.At(Anchor.Center, 0, -372, 940, 262);

    /// <summary>Lies clear of the HUD's buttons, so that a double click on it cannot pass a sentence.</summary>
    public static Place Confirm => Place.At(Anchor.Center, 0, -610, 560, 148);

    /// <summary>A square around the middle of the dial.</summary>
    public static Place OnDial(float size) => Place.At(Anchor.Center, 0, DialHeight, size, size);

    public static Place Slot(DeviceType type)
    {
        var (sin, cos) = float.SinCos(float.Tau * Order.Index().First(slot => slot.Item == type).Index / Order.Count);
        return Place.At(Anchor.Center, sin * SlotOrbit, DialHeight + cos * SlotOrbit, SlotSize, SlotSize);
    }
}
