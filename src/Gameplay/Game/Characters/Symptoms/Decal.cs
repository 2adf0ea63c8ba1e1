using Engine.Rendering;
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Symptoms;

/// <summary>A mark projected onto a character's skin.</summary>
public sealed class Decal(SymptomType type, bool needUltraviolet, DecalProjector projector) : Component
{
    /// <summary>How far in front of the point that it marks a decal's node stands.</summary>
    public const float StandOff = 0.14f;

    private static readonly ShaderProperty IsFoundProperty = ShaderProperty.Named("_IsFound");
    private static readonly ShaderProperty IsScanningProperty = ShaderProperty.Named("_IsScanning");

    private Material? _ownMaterial;

    public SymptomType Type { get; } = type;

    /// <summary>Only the ultraviolet lamp shows the decal.</summary>
    public bool NeedUltraviolet { get; } = needUltraviolet;

    public DecalProjector Projector { get; } = projector;

    public bool IsFound { get; private set; }

    /// <summary>The decal is not under clothes.</summary>
    public bool IsVisible { get; set; }

    /// <summary>The point that devices aim at.</summary>
    public Vector3 WorldPosition => Node.Position + Node.Forward * StandOff;

    // A copy, so that marking one decal changes no other.
    private Material OwnMaterial => _ownMaterial ??= Projector.Material = Projector.Material.Copy();

    /// <summary>Whether a device that looks through clothes sees the decal: the lamp, or else the X-ray.</summary>
    public bool ShowsThroughClothes(bool isUltraviolet) => isUltraviolet ? IsVisible || NeedUltraviolet : !NeedUltraviolet;

    /// <summary>While a device scans, an unfound decal that it cannot see is not drawn.</summary>
    public void SetScanning(bool isScanning, bool isUltraviolet)
    {
        if (!IsFound && (!isScanning || !ShowsThroughClothes(isUltraviolet)))
        {
            Projector.IsEnabled = !isScanning;
        }
    }

    /// <summary>From now on the decal shows with an outline, on clothes too.</summary>
    public void SetFound()
    {
        if (IsFound)
        {
            return;
        }

        IsFound = true;
        Projector.Layers = RenderingLayers.Everything;
        Projector.IsEnabled = true;
        OwnMaterial.Set(IsFoundProperty, 1).Set(IsScanningProperty, 0);
    }

    /// <summary>Shows an ultraviolet-only decal without the lamp, for the character editor.</summary>
    public void SetEditorMode()
    {
        if (NeedUltraviolet)
        {
            OwnMaterial.Set(IsFoundProperty, 1);
        }
    }

    protected override void OnDestroy() => _ownMaterial?.Dispose();
}
