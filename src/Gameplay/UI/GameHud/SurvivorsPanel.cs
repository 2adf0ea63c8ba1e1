using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.GameHud;

/// <summary>The number of the person at the scan point, out of the day's total.</summary>
/// <param name="counterText">A label that reads rich text.</param>
/// <param name="color">Of the slash and the total.</param>
public sealed class SurvivorsPanel(Label counterText, string color = "#5281a5") : Component
{
    public void SetSurvivorsCount(int count, int maxCount) => counterText.Text = $"{count} <{color}>/ {maxCount}";
}
