namespace Gameplay.Game.Scanner;

/// <summary>The things on the device wheel. The spray and the injector are boosters; the others scan.</summary>
public enum DeviceType
{
    None = -1,
    XRay = 0,
    UV = 1,
    MetalDetector = 2,
    Geiger = 3,
    Hands = 4,
    Spray = 5,
    Injector = 6,
    Reserved3 = 7,
}
