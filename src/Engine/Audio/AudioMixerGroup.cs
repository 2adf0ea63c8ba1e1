namespace Engine.Audio;

/// <summary>The sources whose volume follows one parameter of a mixer.</summary>
public sealed record AudioMixerGroup(AudioMixer Mixer, string VolumeParameter)
{
    internal float Gain =>
        Mixer[VolumeParameter] is > AudioMixer.SilentDecibels and var decibels ? MathF.Pow(10, decibels / 20) : 0;
}
