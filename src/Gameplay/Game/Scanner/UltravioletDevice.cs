namespace Gameplay.Game.Scanner;

/// <summary>Sees ultraviolet-only marks, bare or covered, and ordinary ones on bare skin.</summary>
public sealed class UltravioletDevice(DeviceContext context) : XRayDeviceBase(context)
{
    public override DeviceType DeviceType => DeviceType.UV;
}
