using Engine.SceneGraph;
using Engine.Scheduling;

namespace Core.Loading;

/// <inheritdoc cref="ISceneLoader"/>
public sealed class SceneLoader(SceneManager scenes) : ISceneLoader
{
    public event Action SceneChangeStarted = () => { };

    public Task LoadSceneSingleAsync(string scene, Action<float>? onLoadProgress = null)
    {
        SceneChangeStarted();
        return LoadSceneAsync(scene, LoadSceneMode.Single, onLoadProgress);
    }

    public Task LoadSceneAdditiveAsync(string scene, Action<float>? onLoadProgressChanged = null) =>
        LoadSceneAsync(scene, LoadSceneMode.Additive, onLoadProgressChanged);

    public Task UnloadSceneAsync(string scene, Action<float>? onUnloadProgress = null) =>
        scenes.Unload(scene) is { } operation ? FollowAsync(operation, onUnloadProgress) : Task.CompletedTask;

    private static async Task FollowAsync(SceneOperation operation, Action<float>? onProgress)
    {
        // The full bar is reported as the operation finishes: a new scene's entry point, which starts on the next
        // frame before this flow resumes, takes the progress over from there.
        if (operation.IsDone)
        {
            onProgress?.Invoke(1);
        }
        else
        {
            operation.Finished += () => onProgress?.Invoke(1);
        }

        while (!operation.IsDone)
        {
            onProgress?.Invoke(operation.Progress);
            await Frame.Next;
        }

        await Frame.Next;
    }

    private async Task LoadSceneAsync(string scene, LoadSceneMode mode, Action<float>? onLoadProgress)
    {
        var operation = scenes.Load(scene, mode) ?? throw new ArgumentException("Async operation is null");
        await FollowAsync(operation, onLoadProgress);
    }
}
