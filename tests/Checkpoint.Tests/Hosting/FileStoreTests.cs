/*
 * Exercises FileStore on a real temporary folder. Most tests write through one store or put a file
 * in its place, then open another store on the same folder, as the next run would, and read from
 * that. The shared TestHost collects what the stores log and supplies the clock that a test can
 * move. The last test covers InstanceLock, which keeps a second game out of the folder.
 */
using Checkpoint.Tests.Harness;
using Desktop.Storage;
using Engine.Hosting;

namespace Checkpoint.Tests.Hosting;

public sealed class FileStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("checkpoint-").FullName;
    private readonly TestHost _host = new();

    private string MainFile => Path.Combine(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_next_run_reads_what_was_flushed_and_nothing_that_was_not()
    {
        var store = Open();
        store.Set("name", "Ёжик \"🦔\"");
        store.Set("date", "2026-01-02T03:04:05.0+01:00");
        store.Set("gone", "1");
        store.Delete("gone");
        store.Flush();
        // Neither flushed nor disposed afterwards, so the next store must still see the earlier
        // name.
        store.Set("name", "half a change");

        var next = Open();

        Assert.Equal("Ёжик \"🦔\"", next.Get("name"));
        Assert.Equal("2026-01-02T03:04:05.0+01:00", next.Get("date"));
        Assert.Null(next.Get("gone"));
        Assert.Empty(_host.Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"day\": \"")]
    [InlineData("[1, 2]")]
    [InlineData("{} and more")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_play_goes_on_from_the_last_good_copy(string damage)
    {
        Save("day", "7");
        File.WriteAllText(MainFile, damage);

        Assert.Equal("7", Open().Get("day"));
        // The second opening must find a sound file again: the single error below has to cover
        // both.
        Assert.Equal("7", Open().Get("day"));

        Assert.Single(_host.Errors);
        // The damaged text is kept unchanged under a new name, so nothing of the player's is
        // thrown away.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*damaged*"))));
    }

    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.backup.json.tmp")]
    public void A_save_cut_off_by_a_killed_process_leaves_the_last_whole_one(string draft)
    {
        Save("day", "7");
        // A draft that breaks off in mid-record must neither be read in place of the whole file
        // nor hinder the next flush.
        File.WriteAllText(Path.Combine(_folder, draft), """{ "day": "8", "co""");

        var store = Open();
        store.Set("coins", "10");
        store.Flush();

        Assert.Equal(("7", "10"), (Open().Get("day"), Open().Get("coins")));
        Assert.Empty(_host.Logged);
    }

    [Fact]
    public void A_record_that_is_not_a_text_costs_no_other_record()
    {
        // An object stands where a text is expected; only that record may be lost.
        File.WriteAllText(MainFile, """{ "stats": { "wins": 2 }, "day": "7" }""");

        Assert.Equal("7", Open().Get("day"));
    }

    [Fact]
    public void Deleting_the_file_starts_a_new_game()
    {
        Save("day", "7");
        File.Delete(MainFile);

        // Unlike a damaged file, a missing one must not bring the earlier value back from a copy.
        Assert.Null(Open().Get("day"));
    }

    [Fact]
    public void A_failed_flush_is_logged_once_leaves_the_old_file_and_is_tried_again()
    {
        Save("day", "7");
        // A folder under the draft's name makes the flush fail while the main file stays as it
        // was.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        var store = Open();
        store.Set("day", "8");
        store.Flush();
        store.Flush();
        // Two flushes have met the obstacle, yet only one error may be logged.
        Assert.Single(_host.Errors);
        Assert.Equal("7", Open().Get("day"));

        obstacle.Delete();
        _host.Seconds += 60;
        // No new Set comes before this, so the store must still hold the "8" that it could not
        // write.
        store.RetryFailedFlush();

        Assert.Equal("8", Open().Get("day"));
    }

    [Fact]
    public void A_second_game_is_kept_out_of_the_folder_until_the_first_has_ended()
    {
        using (InstanceLock.Take(_folder))
        {
            Assert.Contains(_folder, Assert.Throws<StartupException>(() => InstanceLock.Take(_folder)).Message);
        }

        // The using block above has released the first lock, so the same call now succeeds.
        using var second = InstanceLock.Take(_folder);
        Assert.NotNull(second);
    }

    private FileStore Open() => new(_folder, _host, _host);

    private void Save(string key, string value)
    {
        // There is no Flush here: disposing the store is what writes the value.
        using var store = Open();
        store.Set(key, value);
    }
}
