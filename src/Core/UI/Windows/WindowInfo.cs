using Engine.SceneGraph;

namespace Core.UI.Windows;

/// <summary>One entry of a scene's windows table: a name, the view's template and the controller's class.</summary>
public sealed class WindowInfo(string name, ITemplate<Window>? window, Type? controllerType)
{
    public string Name { get; } = name.ToLowerInvariant();

    public ITemplate<Window>? Window { get; } = window;

    public Type? ControllerType { get; } = controllerType;

    public static WindowInfo For<TController>(string name, ITemplate<Window> window)
        where TController : IWindowController => new(name, window, typeof(TController));
}
