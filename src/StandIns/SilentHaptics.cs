using Gameplay.Vibration;

namespace StandIns;

/// <summary>The haptics of a machine that has none: the presets take their time and nothing is felt.</summary>
public sealed class SilentHaptics : IHaptics
{
    public void Play(HapticPreset preset)
    {
    }

    public float GetDuration(HapticPreset preset) => preset switch
    {
        HapticPreset.Selection or HapticPreset.RigidImpact => 0.03f,
        HapticPreset.LightImpact => 0.05f,
        HapticPreset.MediumImpact => 0.1f,
        HapticPreset.HeavyImpact or HapticPreset.SoftImpact => 0.15f,
        HapticPreset.Success => 0.25f,
        HapticPreset.Warning => 0.3f,
        HapticPreset.Failure => 0.5f,
        _ => 0,
    };
}
