using Core.Audio;
using Engine.Audio;
using Engine.SceneGraph;

namespace Scenes.Application;

/// <summary>The audio service with its mixer and the source that its pool is filled with.</summary>
public static class AudioRig
{
    public static Template<AudioService> Template => new("Audio", () =>
    {
        var mixer = new AudioMixer();
        return new Node().Add(new AudioService(
            new Template<AudioSource>("Source", () => new Node().Add(new AudioSource())),
            new AudioMixerGroup(mixer, AudioService.MusicVolumeParamName),
            new AudioMixerGroup(mixer, AudioService.SfxVolumeParamName)));
    });
}
