namespace Core.LocalSaves;

/// <summary>The player's saved records: small classes whose public fields are stored as JSON under a name.</summary>
public interface ILocalSaveService
{
    /// <summary>Whatever is missing or damaged reads as the record's defaults.</summary>
    T Read<T>(string name)
        where T : new();

    /// <summary>Stores the record at once; it reaches the disk at the end of the frame.</summary>
    void Write<T>(string name, T data);

    bool HaveSave(string name);

    void Delete(string name);

    void ClearAll();

    /// <summary>The records' names in the order in which they were first written.</summary>
    IReadOnlyList<string> GetAllNames();
}
