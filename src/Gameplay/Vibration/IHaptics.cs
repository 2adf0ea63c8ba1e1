namespace Gameplay.Vibration;

/// <summary>The seam to the machine's haptics device.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <summary>In seconds.</summary>
    float GetDuration(HapticPreset preset);
}
