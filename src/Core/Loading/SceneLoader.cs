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
        while (!operation.IsDone)
        {
            onProgress?.Invoke(operation.Progress);
            await Frame.Next;
        }

        onProgress?.Invoke(1);
        await Frame.Next;
    }

    private async Task LoadSceneAsync(string scene, LoadSceneMode mode, Action<float>? onLoadProgress)
    {
        var operation = scenes.Load(scene, mode) ?? throw new ArgumentException("Async operation is null");
        await FollowAsync(operation, onLoadProgress);
    }
}
