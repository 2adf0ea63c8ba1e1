/*
 * Plays through a voice that OnCreate gets from the host and OnDestroy disposes of, so Play and
 * Stop need OnCreate to have run. Volume follows at every late update, but a changed Clip,
 * IsLooped or Pitch waits for the next Play.
 */
using Engine.Hosting;
using Engine.SceneGraph;

namespace Engine.Audio;

/// <summary>Plays one clip at a time, without a position.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice _voice = null!;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsLooped { get; set; }

    public AudioMixerGroup? Output { get; set; }

    public void Play()
    {
        if (Clip is not null)
        {
            // Set before playing, so the clip does not start at an outdated gain.
            FollowVolume();
            _voice.Play(Clip, IsLooped, Pitch);
        }
    }

    public void Stop() => _voice.Stop();

    protected override void OnCreate() => _voice = GameLoop.Current.Host.Audio.CreateVoice();

    protected override void OnLateUpdate() => FollowVolume();

    protected override void OnDestroy() => _voice.Dispose();

    private void FollowVolume() => _voice.Gain = Volume * (Output?.Gain ?? 1);
}
