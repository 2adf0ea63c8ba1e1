using Engine.Widgets;

namespace Core.UI.Windows;

/// <summary>A scene's canvases by name.</summary>
public interface ICanvasProvider
{
    Canvas? GetCanvas(string name);

    /// <summary>A name that is already taken is refused with an error in the log.</summary>
    void RegisterCanvas(string name, Canvas canvas);
}
