namespace Engine.Hosting;

/// <summary>A store that lasts as long as the object, for runs that must leave the player's saved game alone.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = [];

    public int FlushCount { get; private set; }

    public IEnumerable<KeyValuePair<string, string>> Values => _values;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Flush() => FlushCount++;
}
