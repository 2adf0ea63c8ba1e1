/*
 * Gives DecalScanner the sight test and measured point shared by devices that look through
 * clothes; DeviceType alone decides whether ultraviolet applies.
 */
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>A device that looks through clothes.</summary>
public abstract class XRayDeviceBase(DeviceContext context) : DecalScanner(context)
{
    protected override bool CanSee(Decal decal) => decal.ShowsThroughClothes(isUltraviolet: DeviceType == DeviceType.UV);

    protected override Vector3 MeasuredPoint(Decal decal) => decal.WorldPosition;
}
