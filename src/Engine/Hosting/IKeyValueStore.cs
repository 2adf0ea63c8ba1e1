namespace Engine.Hosting;

/// <summary>
/// Texts that outlive the process. A change is visible at once and reaches the disk with the next flush.
/// </summary>
public interface IKeyValueStore
{
    /// <returns>The stored text, or null when the key is missing.</returns>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Writes all keys at once or none. A store that cannot write logs it and tries again by itself.</summary>
    void Flush();
}
