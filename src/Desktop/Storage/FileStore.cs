using System.Text;
using Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Desktop.Storage;

/// <summary>
/// The store as prefs.json, one flat object of texts, with its last good copy beside it. Whenever the process dies,
/// each of the two files is either the old one or the new one.
/// </summary>
public sealed class FileStore : IKeyValueStore, IDisposable
{
    private const double RetrySeconds = 5;

    private static readonly JsonSerializerSettings TextsAsTheyAre =
        new() { DateParseHandling = DateParseHandling.None };

    private readonly string _folder;
    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly Dictionary<string, string> _values;
    private bool _hasChanges;
    private bool _isFileDamaged;
    private double? _retryTime;

    public FileStore(string dataFolder, IClock clock, ILog log)
    {
        (_folder, _clock, _log) = (dataFolder, clock, log);
        _values = File.Exists(MainFile) ? TryRead(MainFile) ?? Recover() : [];
        Flush();
    }

    private string MainFile => Path.Combine(_folder, "prefs.json");

    private string LastGoodCopy => Path.Combine(_folder, "prefs.backup.json");

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _hasChanges |= Get(key) != value;
        _values[key] = value;
    }

    public void Delete(string key) => _hasChanges |= _values.Remove(key);

    public void DeleteAll()
    {
        _hasChanges = true;
        _values.Clear();
    }

    public void Flush()
    {
        if (!_hasChanges)
        {
            return;
        }

        try
        {
            Write();
            (_hasChanges, _retryTime) = (false, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (_retryTime is null)
            {
                _log.Write(LogLevel.Error, $"Saving to '{MainFile}' failed and will be retried: {error.Message}");
            }

            _retryTime = _clock.Seconds + RetrySeconds;
        }
    }

    /// <summary>To be called between frames, when no change is half made.</summary>
    public void RetryFailedFlush()
    {
        if (_clock.Seconds >= _retryTime)
        {
            Flush();
        }
    }

    public void Dispose() => Flush();

    private static void Replace(string file, byte[] contents)
    {
        var draft = file + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // A full disk would otherwise leave an empty draft beside the good file until the next save that works.
            File.Delete(draft);
            throw;
        }
    }

    private static Dictionary<string, string>? TryRead(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, JToken>>(File.ReadAllText(file), TextsAsTheyAre)
                ?.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A value that was edited into something other than a text is left for its reader to judge.
    private static string AsText(JToken? value) =>
        value is JValue { Value: string text } ? text : JsonConvert.SerializeObject(value);

    private Dictionary<string, string> Recover()
    {
        _isFileDamaged = _hasChanges = true;
        var values = TryRead(LastGoodCopy);
        var source = values is null ? "the beginning" : "the last good copy";
        _log.Write(LogLevel.Error, $"'{MainFile}' is damaged and is set aside; play goes on from {source}.");
        return values ?? [];
    }

    private void Write()
    {
        Directory.CreateDirectory(_folder);
        if (_isFileDamaged && File.Exists(MainFile))
        {
            // Copied, not moved: a missing file would read as a first start if the process died here.
            var names = Enumerable.InfiniteSequence(1, 1).Select(DamagedFile);
            File.Copy(MainFile, names.First(file => !File.Exists(file)));
        }

        _isFileDamaged = false;
        var contents = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(_values, Formatting.Indented));
        Replace(MainFile, contents);
        Replace(LastGoodCopy, contents);
    }

    private string DamagedFile(int number) => Path.Combine(_folder, $"prefs.damaged-{number}.json");
}
