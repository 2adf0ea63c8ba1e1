namespace Core.Audio;

/// <summary>The groups of sounds whose volumes the player sets.</summary>
public enum AudioMixerType
{
    Sfx = 1,
    Music = 2,
}
