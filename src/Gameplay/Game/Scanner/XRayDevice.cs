namespace Gameplay.Game.Scanner;

/// <summary>Sees ordinary marks, bare or covered.</summary>
public sealed class XRayDevice(DeviceContext context) : XRayDeviceBase(context)
{
    public override DeviceType DeviceType => DeviceType.XRay;
}
