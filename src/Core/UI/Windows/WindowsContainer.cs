using Engine;
using Engine.SceneGraph;

namespace Core.UI.Windows;

/// <summary>The table of the windows that a scene can show.</summary>
public sealed class WindowsContainer(params WindowInfo[] windows)
{
    /// <param name="controllerType">Null when the entry names no usable controller class.</param>
    public bool TryGetWindow(string windowName, out ITemplate<Window>? window, out Type? controllerType)
    {
        var entry = Find(windowName);
        window = entry?.Window;
        controllerType = IsController(entry?.ControllerType) ? entry?.ControllerType : null;
        return entry is not null;
    }

    public ITemplate<Window>? GetWindow(string windowName) => Find(windowName)?.Window;

    /// <summary>Appends the usable controller classes in table order.</summary>
    public void FillControllersTypes(List<Type> list) =>
        list.AddRange(windows.Select(entry => entry.ControllerType).OfType<Type>().Where(IsController));

    /// <summary>Logs an error for each flaw of each entry.</summary>
    public void Validate()
    {
        foreach (var entry in windows)
        {
            if (entry.Window is null)
            {
                Log.Error("Window is null");
            }

            if (entry.Name.Length == 0)
            {
                Log.Error("Name is empty");
            }

            if (entry.ControllerType is null)
            {
                Log.Error("ControllerType is empty");
            }
            else if (!IsController(entry.ControllerType))
            {
                Log.Error($"ControllerType [{entry.ControllerType.Name}] is not a valid type");
            }
        }
    }

    private static bool IsController(Type? type) =>
        type is { IsAbstract: false } && type.IsAssignableTo(typeof(IWindowController));

    private WindowInfo? Find(string windowName) => Array.Find(windows, entry => entry.Name == windowName);
}
