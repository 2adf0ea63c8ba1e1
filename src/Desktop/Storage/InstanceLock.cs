using Engine.Hosting;

namespace Desktop.Storage;

/// <summary>
/// Keeps a second game out of a data folder. The system lets go of the lock however the process ends.
/// </summary>
public static class InstanceLock
{
    /// <returns>Null in a folder that cannot be written to, where there is no progress to overwrite either.</returns>
    /// <exception cref="StartupException">Another game holds the lock.</exception>
    public static IDisposable? Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "instance.lock");
        try
        {
            Directory.CreateDirectory(dataFolder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Checkpoint is already running with the data folder '{dataFolder}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
