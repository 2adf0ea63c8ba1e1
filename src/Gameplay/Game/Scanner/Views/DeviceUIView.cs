using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.Game.Scanner.Views;

/// <summary>A device's overlay: the dwell's progress, shown over the symptom.</summary>
/// <param name="progressBar">Anchored to the canvas's bottom-left corner.</param>
public class DeviceUIView(Canvas canvas, Slider progressBar) : Component
{
    public void SetProgressBarVisible(bool isVisible) => progressBar.IsActive = isVisible;

    public void SetProgressBarValue(float value) => progressBar.Value = value;

    public void SetProgressBarPosition(Vector3 screenPoint) =>
        progressBar.AnchoredPosition = screenPoint.AsVector2() / canvas.ScaleFactor;
}
