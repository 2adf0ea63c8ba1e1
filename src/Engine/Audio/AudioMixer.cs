namespace Engine.Audio;

/// <summary>Named volumes in decibels, each of which governs one <see cref="AudioMixerGroup"/>.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below a group is mute.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> _decibels = [];

    /// <summary>A parameter that was never set reads 0 dB.</summary>
    public float this[string parameter]
    {
        get => _decibels.GetValueOrDefault(parameter);
        set => _decibels[parameter] = value;
    }
}
