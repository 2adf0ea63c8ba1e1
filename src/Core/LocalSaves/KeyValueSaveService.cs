/*
 * Serialises records to JSON and sets them in the key-value store straight away, marking it dirty
 * so that the next LateTick flushes once for however many changes came before. The order of first
 * writes is itself kept as a record under a reserved key: it is loaded in the constructor and
 * stored again when Write or Delete changes it. Dispose flushes without looking at the flag.
 */
using Engine;
using Engine.Composition;
using Engine.Hosting;
using Newtonsoft.Json;

namespace Core.LocalSaves;

/// <summary>Keeps the saved records in the host's key-value store, and flushes it at most once a frame.</summary>
public sealed class KeyValueSaveService : ILocalSaveService, ILateTickable, IDisposable
{
    private const string SaveNamesKey = "__Save_Names__";

    private readonly IKeyValueStore _store;
    private readonly List<string> _names = [];
    private readonly HashSet<string> _namesHashSet = [];
    private bool _isDirty;

    public KeyValueSaveService(IKeyValueStore store)
    {
        _store = store;
        // Read needs _store, so that is set first. A missing or damaged index starts empty, and
        // filtering through the set's Add fills the set while dropping repeated names.
        _names.AddRange(Read<List<string>>(SaveNamesKey).Where(_namesHashSet.Add));
    }

    public T Read<T>(string name)
        where T : new()
    {
        try
        {
            // A missing record and a stored JSON null both deserialise to null here, hence the
            // second fallback.
            return JsonConvert.DeserializeObject<T>(_store.Get(name) ?? "") ?? new T();
        }
        catch (JsonException error)
        {
            Log.Error($"The saved record '{name}' is damaged and reads as its defaults: {error.Message}");
            return new T();
        }
    }

    public void Write<T>(string name, T data)
    {
        Store(name, data);
        // Add is true only for a new name: writing a, b, a stores the index twice and leaves it as
        // a, b.
        if (_namesHashSet.Add(name))
        {
            _names.Add(name);
            Store(SaveNamesKey, _names);
        }

        _isDirty = true;
    }

    public bool HaveSave(string name) => _store.Get(name) is not null;

    public void Delete(string name)
    {
        _store.Delete(name);
        if (_namesHashSet.Remove(name))
        {
            _names.Remove(name);
            Store(SaveNamesKey, _names);
        }

        _isDirty = true;
    }

    public void ClearAll()
    {
        _store.DeleteAll();
        _isDirty = true;
    }

    public IReadOnlyList<string> GetAllNames() => _names;

    public void LateTick()
    {
        if (_isDirty)
        {
            _store.Flush();
            _isDirty = false;
        }
    }

    public void Dispose() => _store.Flush();

    private void Store<T>(string key, T value) => _store.Set(key, JsonConvert.SerializeObject(value));
}
