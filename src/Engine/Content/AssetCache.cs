using System.Collections.Concurrent;

namespace Engine.Content;

/// <summary>Decoded files. Assets are immutable, so one cache may serve several games on several threads.</summary>
public sealed class AssetCache
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _assets = new();

    internal T GetOrLoad<T>(string file, Func<T> load)
        where T : class => (T)_assets.GetOrAdd((typeof(T), file), _ => new Lazy<object>(load)).Value;
}
