namespace Engine.Hosting;

/// <summary>The game cannot run here. The message is one sentence for the player that names what is wrong.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Finds a startup error that the container or a task has wrapped in another.</summary>
    public static StartupException? Within(Exception? error) =>
        error is null or StartupException ? (StartupException?)error : Within(error.InnerException);
}
