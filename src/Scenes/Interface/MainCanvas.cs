using Core.UI.Windows;
using Engine.SceneGraph;

namespace Scenes.Interface;

/// <summary>The canvas on which a scene's window stack opens its windows.</summary>
public static class MainCanvas
{
    public static Template<GameCanvas> Template => new("MainCanvas", () =>
    {
        var canvas = Layout.Canvas(WindowsManager.DefaultCanvasName, CanvasOrder.Windows);
        return canvas.Add(new GameCanvas(canvas, WindowsManager.DefaultCanvasName));
    });
}
