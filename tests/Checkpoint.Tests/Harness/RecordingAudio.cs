using Engine.Audio;
using Engine.Hosting;

namespace Checkpoint.Tests.Harness;

/// <summary>An audio output that keeps the names of the clips instead of playing them.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>Every clip that was started, in order.</summary>
    public List<string> Started { get; } = [];

    /// <summary>The clips that were started and not stopped.</summary>
    public IEnumerable<string> Playing => Voices.Select(voice => voice.Clip?.Name).OfType<string>();

    public IAudioVoice CreateVoice()
    {
        Voices.Add(new Voice(this));
        return Voices[^1];
    }

    public sealed class Voice(RecordingAudio output) : IAudioVoice
    {
        public AudioClip? Clip { get; private set; }

        public bool IsLooped { get; private set; }

        public float Gain { get; set; }

        public void Play(AudioClip clip, bool isLooped, float pitch)
        {
            (Clip, IsLooped) = (clip, isLooped);
            output.Started.Add(clip.Name);
        }

        public void Stop() => Clip = null;

        public void Dispose() => output.Voices.Remove(this);
    }
}
