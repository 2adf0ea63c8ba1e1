namespace Core.UI.LoadingScreen;

/// <summary>The overlay that covers scene loads. It translates nothing: texts and keys are shown as given.</summary>
public interface ILoadingScreen
{
    /// <summary>Shows the overlay with an empty bar.</summary>
    void Show(string? infoLocalizationKey = null);

    void Hide();

    void SetInfoText(string info);

    void ClearInfoText();

    void SetInfoTextByKey(string localizationKey);

    void SetProgress(float progress, string info);

    /// <param name="progress">Clamped to the range from 0 to 1.</param>
    void SetProgress(float progress);
}
