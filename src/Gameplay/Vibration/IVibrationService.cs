namespace Gameplay.Vibration;

/// <summary>Haptic feedback, and the player's switch for it.</summary>
public interface IVibrationService
{
    bool IsEnabled { get; set; }

    /// <summary>A loop is running, or something was asked for while haptics are off; a stop clears it.</summary>
    bool IsPlaying { get; }

    /// <summary>Replaces a running loop. Asking for the loop that already runs only changes its interval.</summary>
    /// <param name="interval">The pause between the plays of a loop, in seconds.</param>
    void PlayVibrationPreset(HapticPreset preset, bool isLooped = false, float interval = 0);

    void StopVibration();
}
