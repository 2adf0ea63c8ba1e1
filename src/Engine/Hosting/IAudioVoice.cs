using Engine.Audio;

namespace Engine.Hosting;

/// <summary>One channel of the host's mixer. It plays one clip at a time.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Linear gain; a change applies to the clip that is playing.</summary>
    float Gain { get; set; }

    void Play(AudioClip clip, bool isLooped, float pitch);

    void Stop();
}
