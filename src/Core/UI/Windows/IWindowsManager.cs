namespace Core.UI.Windows;

/// <summary>A scene's stack of windows, of which the top one has the focus.</summary>
public interface IWindowsManager
{
    void ShowWindow(string name, object? data = null);

    /// <returns>The new window's controller, or null when the scene has no window of that name.</returns>
    T? ShowWindow<T>(string name, object? data = null)
        where T : class, IWindowController;

    /// <summary>Closes everything but the bottom window.</summary>
    void CloseAllWindows();

    /// <returns>The name as it was passed when the window was shown; empty when no window is open.</returns>
    string GetTopWindowName();

    /// <exception cref="InvalidCastException">The top window has another kind of controller.</exception>
    T? GetTopWindow<T>()
        where T : class, IWindowController;
}
