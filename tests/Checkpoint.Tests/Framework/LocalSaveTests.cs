/*
 * Checks the local save service through the in-memory store behind it: the list of saved names,
 * how often the store is flushed, and what a bad record reads as. Saves go through Write, which
 * resolves the service anew each time, so it also works after a restart.
 */
using Checkpoint.Tests.Harness;
using Core.Audio;
using Core.DI;
using Core.LocalSaves;

namespace Checkpoint.Tests.Framework;

public sealed class LocalSaveTests
{
    private const string NamesKey = "__Save_Names__";

    [Fact]
    public void Names_are_listed_once_in_the_order_of_their_first_write_across_runs()
    {
        using var stage = new Stage(builder => builder.RegisterLocalSaves());
        Write(stage, "b", "a", "b");
        // The list must now come from the store: c goes to its end, and a keeps its old place.
        stage.Restart();
        Write(stage, "c", "a");
        Assert.Equal("""["b","a","c"]""", stage.Host.Store.Get(NamesKey));

        stage.Resolve<ILocalSaveService>().Delete("a");

        Assert.Equal("""["b","c"]""", stage.Host.Store.Get(NamesKey));
        Assert.False(stage.Resolve<ILocalSaveService>().HaveSave("a"));
    }

    [Fact]
    public void The_disk_is_written_once_in_a_frame_with_changes_and_once_more_on_quitting()
    {
        using var stage = new Stage(builder => builder.RegisterLocalSaves());
        Write(stage, "a", "b", "c");
        Assert.Equal(0, stage.Host.Store.FlushCount);

        // Three writes share a single flush, and the two frames without changes add none.
        stage.Step(3);
        Assert.Equal(1, stage.Host.Store.FlushCount);

        stage.Loop.Dispose();
        Assert.Equal(2, stage.Host.Store.FlushCount);
    }

    /// <summary>
    /// Empty text and null give defaults without an error, a missing field keeps its default, and
    /// an unknown one is ignored. Damaged text is logged and gives defaults throughout, even where
    /// 0.25 could still be read.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0)]
    [InlineData("null", 1, 0)]
    [InlineData("""{"sfxVolume":0.25,"retired":3}""", 0.25f, 0)]
    [InlineData("""{"sfxVolume":0.25,"musicVo""", 1, 1)]
    [InlineData("""{"sfxVolume":"loud"}""", 1, 1)]
    [InlineData("""{"sfxVolume":true}""", 1, 1)]
    [InlineData("[1]", 1, 1)]
    public void What_is_missing_or_damaged_reads_as_the_defaults(string stored, float sfxVolume, int errors)
    {
        using var stage = new Stage(builder => builder.RegisterLocalSaves());
        stage.Host.Store.Set("record", stored);

        var record = stage.Resolve<ILocalSaveService>().Read<AudioSettingsSaveData>("record");

        Assert.Equal((sfxVolume, 1), (record.sfxVolume, record.musicVolume));
        Assert.Equal(errors, stage.Host.Errors.Count());
        // Reading leaves the stored text as it was, even when it is damaged.
        Assert.Equal(stored, stage.Host.Store.Get("record"));
    }

    private static void Write(Stage stage, params string[] names) =>
        Array.ForEach(names, name => stage.Resolve<ILocalSaveService>().Write(name, new AudioSettingsSaveData()));
}
