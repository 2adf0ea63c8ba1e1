/*
 * Plays sounds through the audio service against an output that only records, and checks limits,
 * turns of clips and volumes. Start builds a stage with saves and audio registered, then
 * initializes the service, which a test must repeat after a restart. Results are read from the ids
 * the service returns, where 0 means that nothing was played, and from the voices and clip names
 * the output keeps.
 */
using Checkpoint.Tests.Harness;
using Core.Audio;
using Core.DI;
using Engine.Audio;
using Engine.Hosting;
using Scenes.Application;

namespace Checkpoint.Tests.Framework;

public sealed class AudioServiceTests
{
    /// <summary>
    /// Duration 0 plays the whole clip and 1 cuts it short. A duration of 5 cannot stretch an
    /// unlooped clip past its 3 seconds, but a looped one runs for all 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 5, 3)]
    [InlineData(true, 5, 5)]
    public void A_three_second_clip_ends_when_it_or_its_duration_runs_out(bool isLooped, float duration, float seconds)
    {
        using var stage = Start(out var audio);
        audio.PlaySound2d(new Sound("a") { Clips = [Clip("a")], IsLooped = isLooped, Duration = duration });

        // The two checks fall 0.1 seconds before and after the expected end, which leaves room for
        // the length of a frame.
        stage.Wait(seconds - 0.1f);
        Assert.Single(stage.Host.Audio.Playing);

        stage.Wait(0.2f);
        Assert.Empty(stage.Host.Audio.Playing);
    }

    [Fact]
    public void The_seventeenth_sound_is_refused_and_sources_are_reused()
    {
        using var stage = Start(out var audio);
        var loop = new Sound("a") { Clips = [Clip("a")], IsLooped = true };

        var ids = Enumerable.Range(0, 17).Select(_ => audio.PlaySound2d(loop)).ToList();
        audio.StopAllSounds();

        // The refused sound gets 0 and uses up no id, so the next one that plays is number 17. It
        // takes a freed voice, and the output still has 16.
        Assert.Equal([.. Enumerable.Range(1, 16), 0], ids);
        Assert.Equal([(LogLevel.Warning, "Max sound sources exceed (16)")], stage.Host.Logged);
        Assert.Equal(17, audio.PlaySound2d(loop));
        Assert.Equal(16, stage.Host.Audio.Voices.Count);
        Assert.Single(stage.Host.Audio.Playing);
    }

    [Fact]
    public void A_unique_sound_is_refused_while_it_plays_but_still_takes_its_turn_of_clips()
    {
        using var stage = Start(out var audio);
        var sound = new Sound("steps")
        {
            Clips = [Clip("a"), Clip("b"), Clip("c")],
            IsUnique = true,
            SelectAlgorithmType = SelectAlgorithmType.RoundRobin,
        };

        // The first call plays a. The refused one uses up the turn of b, so the next two play c
        // and then a again.
        var first = audio.PlaySound2d(sound);
        Assert.Equal(0, audio.PlaySound2d(sound));
        audio.StopSound(first);
        audio.StopSound(audio.PlaySound2d(sound));
        audio.PlaySound2d(sound);

        Assert.Equal(["a", "c", "a"], stage.Host.Audio.Started);
    }

    [Fact]
    public void A_clip_that_could_not_be_read_is_a_silent_turn_and_not_told_again()
    {
        using var stage = Start(out var audio);
        var steps = new Sound("steps")
        {
            Clips = [Clip("a"), null, Clip("c")],
            SelectAlgorithmType = SelectAlgorithmType.RoundRobin,
        };

        // The turns are a, the missing clip, c and a. The missing one returns 0 without using up
        // an id, which gives 1, 0, 2, 3.
        var ids = Enumerable.Range(0, 4).Select(_ => audio.PlaySound2d(steps)).ToList();

        Assert.Equal([1, 0, 2, 3], ids);
        Assert.Equal(["a", "c", "a"], stage.Host.Audio.Started);
        Assert.Empty(stage.Host.Logged);
    }

    [Fact]
    public void New_music_replaces_the_old_and_each_group_follows_its_own_saved_volume()
    {
        using var stage = Start(out var audio);
        audio.SetMixerVolume(AudioMixerType.Music, 0.5f);
        audio.SetMixerVolume(AudioMixerType.Sfx, 0);
        Assert.Equal("""{"sfxVolume":0.0,"musicVolume":0.5}""", stage.Host.Store.Get("settings_audio"));

        // After a restart the volumes can only come from the store, so this proves that they were
        // saved and are read back.
        stage.Restart();
        audio = stage.Resolve<IAudioService>();
        audio.Initialize();
        audio.PlayMusic(new Sound("old") { Clips = [Clip("old")], MixerType = AudioMixerType.Music });
        audio.PlayMusic(new Sound("new") { Clips = [Clip("new")], MixerType = AudioMixerType.Music });
        audio.PlaySound2d(new Sound("click") { Clips = [Clip("click")] });

        // A music volume of 0.5 comes out as a gain of 0.25, so the gain is not the volume itself.
        // The click names no mixer group and is silent, as the effects volume is 0.
        Assert.Equal(
            [("new", 0.25f), ("click", 0)],
            stage.Host.Audio.Voices.Where(voice => voice.Clip is not null)
                .Select(voice => (voice.Clip!.Name, MathF.Round(voice.Gain, 3))));
    }

    /// <summary>
    /// Three samples at one sample a second make a clip of exactly three seconds.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new short[3], channels: 1, sampleRate: 1);

    private static Stage Start(out IAudioService audio)
    {
        var stage = new Stage(builder =>
        {
            builder.RegisterLocalSaves();
            builder.RegisterAudioService(AudioRig.Template);
        });
        audio = stage.Resolve<IAudioService>();
        audio.Initialize();
        return stage;
    }
}
