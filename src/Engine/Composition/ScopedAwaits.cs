namespace Engine.Composition;

/// <summary><c>await task.Within(scope)</c> goes on only if the scope is still there when the task completes.</summary>
public static class ScopedAwaits
{
    public static async Task Within(this Task task, ScopeLifetime scope)
    {
        await task;
        scope.ThrowIfEnded();
    }

    public static async Task<T> Within<T>(this Task<T> task, ScopeLifetime scope)
    {
        var result = await task;
        scope.ThrowIfEnded();
        return result;
    }
}
