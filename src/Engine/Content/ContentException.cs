namespace Engine.Content;

/// <summary>A content file is missing or malformed. The message is one sentence for the player that names it.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"The content file '{path}' cannot be used: {problem}", cause)
{
    /// <summary>Finds a content error that the container or a task has wrapped in another.</summary>
    public static ContentException? Within(Exception? error) =>
        error is null or ContentException ? (ContentException?)error : Within(error.InnerException);
}
