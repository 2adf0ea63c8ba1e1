using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.UI.Windows;

/// <summary>The component on a canvas template of a scene scope.</summary>
public sealed class GameCanvas(Canvas canvas, string canvasName) : Component, IGameCanvas
{
    public Canvas Canvas => canvas;

    public string Name => canvasName;
}
