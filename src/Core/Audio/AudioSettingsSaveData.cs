namespace Core.Audio;

/// <summary>The saved volumes, linear from 0 to 1.</summary>
public sealed class AudioSettingsSaveData
{
    public const string Name = "settings_audio";

    public float sfxVolume = 1;
    public float musicVolume = 1;
}
