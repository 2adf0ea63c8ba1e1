using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>A close look: sees ordinary marks on bare skin.</summary>
public sealed class HandsDevice(DeviceContext context) : DecalScanner(context)
{
    public override DeviceType DeviceType => DeviceType.Hands;

    protected override bool CanSee(Decal decal) => decal is { IsVisible: true, NeedUltraviolet: false };

    protected override Vector3 MeasuredPoint(Decal decal) => decal.Node.Position;
}
