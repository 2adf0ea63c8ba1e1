/*
 * Writes progress and info text to whichever widgets the template supplied, skipping absent ones.
 * The other overloads and Show all pass through the single-argument SetProgress, so the slider and
 * the percentage stay in step.
 */
using System.Globalization;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.UI.LoadingScreen;

/// <summary>The loading overlay, which is this component's own node. A template may leave out any part.</summary>
public sealed class LoadingScreen(Slider? progressSlider, Label? progressText, Label? infoText)
    : Component, ILoadingScreen
{
    public void Show(string? infoLocalizationKey = null)
    {
        SetProgress(0);
        Node.IsActive = true;
        // Without a key, the text from the previous showing stays.
        if (!string.IsNullOrEmpty(infoLocalizationKey))
        {
            SetInfoTextByKey(infoLocalizationKey);
        }
    }

    public void Hide() => Node.IsActive = false;

    public void SetInfoText(string info) => infoText?.Text = info;

    public void ClearInfoText() => SetInfoText("");

    public void SetInfoTextByKey(string localizationKey) => SetInfoText(localizationKey);

    public void SetProgress(float progress, string info)
    {
        SetProgress(progress);
        SetInfoText(info);
    }

    public void SetProgress(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        progressSlider?.Value = progress;
        // Rounding up means that any visible start counts: 0.001 shows as 1%, and 0% is left for
        // exactly zero.
        progressText?.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Ceiling(progress * 100)}%");
    }

    protected override void OnCreate() => SetProgress(0);
}
