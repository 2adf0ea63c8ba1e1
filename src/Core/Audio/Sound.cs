using Engine.Audio;

namespace Core.Audio;

/// <summary>An authored sound: its clips and how they are played.</summary>
public sealed class Sound(string name)
{
    public string Name { get; } = name;

    public AudioMixerType MixerType { get; init; } = AudioMixerType.Sfx;

    public IReadOnlyList<AudioClip?> Clips { get; init; } = [];

    /// <summary>The sound is cut off after this many seconds; 0 sets no limit.</summary>
    public float Duration { get; init; }

    public bool IsLooped { get; init; }

    public float Volume { get; init; } = 0.5f;

    public float Pitch { get; init; } = 1;

    /// <summary>At most one instance of this object plays at a time.</summary>
    public bool IsUnique { get; init; }

    public SelectAlgorithmType SelectAlgorithmType { get; init; } = SelectAlgorithmType.Random;
}
