/*
 * Lends pooled audio sources to playing sounds and takes them back. A play request passes the
 * checks in PlaySound2d, gets a clip from GetAudioClip, and PlaySound then files the source in
 * _inUse under a new id. StopSound is the one way back to the pool, whether a caller,
 * StopAllSounds or the timed release routine asks for it. Volumes take a separate path: they are
 * kept in _saveData, saved on each change and applied to the mixer in decibels. Initialize must
 * run first, since it loads those volumes.
 */
using Core.LocalSaves;
using Engine;
using Engine.Audio;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Scheduling;

namespace Core.Audio;

/// <summary>Plays sounds on a pool of sources, each routed to the music or the sound-effects group.</summary>
public sealed class AudioService(
    Template<AudioSource> audioSourceTemplate,
    AudioMixerGroup musicAudioMixerGroup,
    AudioMixerGroup sfxAudioMixerGroup,
    int initialAudioSourcesCount = 8,
    int maxAudioSourcesCount = 16) : Component, IAudioService
{
    public const string MusicVolumeParamName = "MusicVolume";
    public const string SfxVolumeParamName = "SfxVolume";

    /// <summary>
    /// Ids are counted up from 1, so 0 is free to mean that nothing was played.
    /// </summary>
    private const int NoInstance = 0;
    /// <summary>
    /// A negative override selects the sound's own volume, while 0 is a real override that plays it
    /// silently.
    /// </summary>
    private const float NoVolumeOverride = -1;

    [Inject] private readonly ILocalSaveService _localSaveService = null!;

    private readonly Queue<AudioSource> _pool = new();
    private readonly Dictionary<int, PlayingAudioSourceInfo> _inUse = [];
    /// <summary>
    /// Holds the index of the clip to play next; a sound not yet played has no entry and starts at
    /// 0.
    /// </summary>
    private readonly Dictionary<Sound, int> _roundRobinIndexMap = [];
    private int _idIter;
    private int _playingMusicInstanceId;
    private bool _isInitialized;
    private AudioSettingsSaveData _saveData = new();

    public void Initialize()
    {
        if (_isInitialized)
        {
            Log.Warning("Trying to initialize already initialized audio manager");
            return;
        }

        _isInitialized = true;
        for (var i = 0; i < initialAudioSourcesCount; i++)
        {
            _pool.Enqueue(audioSourceTemplate.Instantiate(Node));
        }

        // The saved data must be in place before the calls below, because SetMixerVolume writes
        // the whole object back and would otherwise store the default volumes over the player's.
        _saveData = _localSaveService.Read<AudioSettingsSaveData>(AudioSettingsSaveData.Name);
        SetMixerVolume(AudioMixerType.Music, _saveData.musicVolume);
        SetMixerVolume(AudioMixerType.Sfx, _saveData.sfxVolume);
    }

    public void PlayMusic(Sound? sound)
    {
        // Stopping first frees a place under the source limit and lets a unique sound restart
        // itself. With a null sound the music just stops.
        StopMusic();
        _playingMusicInstanceId = PlaySound2d(sound);
    }

    public void StopMusic()
    {
        StopSound(_playingMusicInstanceId);
        _playingMusicInstanceId = NoInstance;
    }

    public int PlaySound2d(Sound? sound) => PlaySound2d(sound, NoVolumeOverride);

    public int PlaySound2d(Sound? sound, float volumeOverride)
    {
        if (sound is null)
        {
            return NoInstance;
        }

        // Counts playing sources, not idle ones. At the limit a new sound is dropped; no older one
        // is stopped for it.
        if (_inUse.Count >= maxAudioSourcesCount)
        {
            Log.Warning($"Max sound sources exceed ({maxAudioSourcesCount})");
            return NoInstance;
        }

        // The clip is picked before the uniqueness test, so a round-robin sound moves on one turn
        // even when it is refused here.
        if (GetAudioClip(sound) is not { } clip || (sound.IsUnique && IsPlaying(sound)))
        {
            return NoInstance;
        }

        return PlaySound(sound, clip, volumeOverride >= 0 ? volumeOverride : sound.Volume);
    }

    public void StopSound(int soundInstanceId)
    {
        // Removing the entry first makes a repeated call harmless: the second finds nothing, so a
        // source cannot enter the pool twice. The routine is stopped because its work is done
        // here.
        if (_inUse.Remove(soundInstanceId, out var playing))
        {
            playing.ReleaseRoutine?.Stop();
            PushAudioSource(playing.AudioSource);
        }
    }

    public void StopAllSounds()
    {
        // Iterates over a copy of the keys, as StopSound removes entries during the loop. Music is
        // stopped too; its remembered id then matches nothing.
        foreach (var instanceId in _inUse.Keys.ToArray())
        {
            StopSound(instanceId);
        }
    }

    public void SetMixerVolume(AudioMixerType audioMixerType, float volume)
    {
        // Assigns through the returned reference, straight into the save data. An unknown type
        // throws here, before anything is saved or applied.
        SavedVolume(audioMixerType) = volume;
        _localSaveService.Write(AudioSettingsSaveData.Name, _saveData);

        var group = GroupOf(audioMixerType);
        // Turns linear volume into decibels: 1 gives 0, 0.5 about -6 and 0.1 gives -20. The
        // logarithm of 0 is minus infinity, hence the separate silent value.
        group.Mixer[group.VolumeParameter] = volume > 0 ? 20 * MathF.Log10(volume) : AudioMixer.SilentDecibels;
    }

    public float GetMixerVolume(AudioMixerType audioMixerType) => SavedVolume(audioMixerType);

    /// <returns>Null for a loop that plays until it is stopped.</returns>
    private static float? PlayingTime(Sound sound, AudioClip clip) => (sound.IsLooped, sound.Duration) switch
    {
        (true, > 0) => sound.Duration,
        (true, _) => null,
        (false, > 0) => Math.Min(clip.Length, sound.Duration),
        (false, _) => clip.Length,
    };

    private int PlaySound(Sound sound, AudioClip clip, float volume)
    {
        var instanceId = ++_idIter;
        // A source is made only when the pool is empty. With the default counts, the ninth
        // simultaneous sound creates one, which joins the pool when it ends.
        var source = _pool.TryDequeue(out var idle) ? idle : audioSourceTemplate.Instantiate(Node);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = sound.Pitch;
        source.IsLooped = sound.IsLooped;
        source.Output = GroupOf(sound.MixerType);

        // A 3-second clip with a Duration of 2 is released after 2 seconds, and with a Duration of
        // 0 after 3. A loop without a Duration gets no routine and holds its source until
        // StopSound.
        var release = PlayingTime(sound, clip) is { } seconds
            ? StartRoutine(DelayedAudioSourceRelease(instanceId, seconds))
            : null;
        _inUse.Add(instanceId, new PlayingAudioSourceInfo(sound, source, release));
        source.Play();
        return instanceId;
    }

    private bool IsPlaying(Sound sound) => _inUse.Values.Any(playing => playing.Sound == sound);

    private AudioClip? GetAudioClip(Sound sound)
    {
        if (sound.Clips.Count == 0)
        {
            Log.Warning($"Empty array of content Ids for sound [{sound.Name}]");
            return null;
        }

        var index = sound.SelectAlgorithmType == SelectAlgorithmType.RoundRobin
            ? TakeRoundRobinIndex(sound)
            : Dice.Index(sound.Clips.Count);
        // A clip whose file could not be read was told of when it was loaded; its turn is silent.
        return sound.Clips[index];
    }

    private int TakeRoundRobinIndex(Sound sound)
    {
        var index = _roundRobinIndexMap.GetValueOrDefault(sound);
        // Stores the following turn and wraps at the end: three clips play as 0, 1, 2, 0.
        _roundRobinIndexMap[sound] = (index + 1) % sound.Clips.Count;
        return index;
    }

    private IEnumerable<Wait> DelayedAudioSourceRelease(int instanceId, float delay)
    {
        yield return Wait.RealSeconds(delay);
        StopSound(instanceId);
    }

    private void PushAudioSource(AudioSource source)
    {
        // The other settings can stay as they are, because PlaySound sets them all again before
        // the source is reused.
        source.Stop();
        source.Clip = null;
        _pool.Enqueue(source);
    }

    private AudioMixerGroup GroupOf(AudioMixerType type) =>
        type == AudioMixerType.Sfx ? sfxAudioMixerGroup : musicAudioMixerGroup;

    /// <summary>
    /// Returns a reference to the field, so one switch serves both reading and writing.
    /// </summary>
    private ref float SavedVolume(AudioMixerType audioMixerType)
    {
        switch (audioMixerType)
        {
            case AudioMixerType.Sfx:
                return ref _saveData.sfxVolume;
            case AudioMixerType.Music:
                return ref _saveData.musicVolume;
            default:
                throw new ArgumentOutOfRangeException(nameof(audioMixerType), audioMixerType, null);
        }
    }
}
