/*
 * Switches the see-through circle on and off in a character's materials and tells its decals
 * whether they are being scanned. DeviceBase calls Open when a scan starts, Resize in the
 * following frames and Close with the same character at the end. Open fills the materials and
 * decals that the other two work on, so it has to come first.
 */
using Engine.Rendering;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>The circle that looks through a character's clothes, and which of its decals show meanwhile.</summary>
internal sealed class ScanCircle
{
    /// <summary>
    /// These names have to match the properties of the character's shader.
    /// </summary>
    private static readonly ShaderProperty IsScanning = ShaderProperty.Named("_IsScanning");
    private static readonly ShaderProperty ScanRadius = ShaderProperty.Named("_ScanRadius");
    private static readonly ShaderProperty Thickness = ShaderProperty.Named("_Thickness");
    private static readonly ShaderProperty CircleColor = ShaderProperty.Named("_CircleColor");
    private static readonly ShaderProperty CircleTint = ShaderProperty.Named("_CircleTint");

    /// <summary>
    /// One slot for each of the three materials that FillMaterials hands out; empty until the first
    /// Open.
    /// </summary>
    private readonly Material[] _materials = new Material[3];
    private readonly List<Decal> _decals = [];

    public void Open(Character character, DeviceSettings settings, float radius)
    {
        character.FillMaterials(out _materials[0], out _materials[1], out _materials[2]);
        foreach (var material in _materials)
        {
            material.Set(IsScanning, 1)
                .Set(Thickness, settings.ScanCircleThickness)
                .Set(CircleColor, settings.ScanCircleColor)
                .Set(CircleTint, settings.ScanCircleTintColor);
        }

        // DeviceBase resizes only from the frame after the start, so without this the first frame
        // would show an old radius.
        Resize(radius);
        character.FillDecals(_decals);
        foreach (var decal in _decals)
        {
            // The ultraviolet flag is set for the UV device alone; other devices with a circle
            // pass false.
            decal.SetScanning(isScanning: true, isUltraviolet: settings.Type == DeviceType.UV);
        }
    }

    /// <param name="radius">In pixels, so it changes with the window.</param>
    public void Resize(float radius)
    {
        foreach (var material in _materials)
        {
            material.Set(ScanRadius, radius);
        }
    }

    /// <summary>Leaves alone a character that has been destroyed meanwhile: its materials and decals went with it.</summary>
    public void Close(Character character)
    {
        if (!character.IsDestroyed)
        {
            foreach (var material in _materials)
            {
                material.Set(IsScanning, 0);
            }

            _decals.ForEach(static decal => decal.SetScanning(isScanning: false, isUltraviolet: false));
        }

        // Done for a destroyed character too, so that its decals are not carried into the next
        // Open.
        _decals.Clear();
    }
}
