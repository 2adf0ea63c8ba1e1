namespace Core.Loading;

/// <summary>Loads and unloads scenes by name, reporting the progress from 0 to 1 once a frame.</summary>
public interface ISceneLoader
{
    /// <summary>The loaded scenes are about to be replaced; their scopes are still there.</summary>
    event Action SceneChangeStarted;

    /// <summary>Replaces every loaded scene.</summary>
    Task LoadSceneSingleAsync(string scene, Action<float>? onLoadProgress = null);

    Task LoadSceneAdditiveAsync(string scene, Action<float>? onLoadProgressChanged = null);

    /// <summary>Completes at once when no such scene is loaded.</summary>
    Task UnloadSceneAsync(string scene, Action<float>? onUnloadProgress = null);
}
