namespace Core.Audio;

/// <summary>Plays all of the game's sound and keeps the player's volumes.</summary>
public interface IAudioService
{
    /// <summary>Fills the pool of sources and applies the saved volumes. Comes before every other call.</summary>
    void Initialize();

    /// <summary>Replaces the playing music, even when it is the same.</summary>
    void PlayMusic(Sound? sound);

    void StopMusic();

    /// <returns>The instance's id, or 0 when nothing was played.</returns>
    int PlaySound2d(Sound? sound);

    /// <inheritdoc cref="PlaySound2d(Sound)"/>
    int PlaySound2d(Sound? sound, float volumeOverride);

    /// <summary>Does nothing for 0 or for an instance that has ended.</summary>
    void StopSound(int soundInstanceId);

    void StopAllSounds();

    /// <param name="volume">Linear, from 0 to 1.</param>
    void SetMixerVolume(AudioMixerType audioMixerType, float volume);

    float GetMixerVolume(AudioMixerType audioMixerType);
}
