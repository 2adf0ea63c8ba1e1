namespace Core.UI.Windows;

/// <summary>A scene's stack of windows, of which the top one has the focus.</summary>
public interface IWindowsManager
{
    void ShowWindow(string name, object? data = null);

    /// <returns>The new window's controller, or null when the scene has no window of that name.</returns>
    T? ShowWindow<T>(string name, object? data = null)
        where T : class, IWindowController;

    /// <summary>
    /// Builds the views of windows that open later once and lets them go, so that the pictures and fonts they read
    /// are loaded now, behind the loading screen, and not in the frame they first open.
    /// </summary>
    void Prepare(params string[] names);

    /// <summary>Closes everything but the bottom window.</summary>
    void CloseAllWindows();

    /// <returns>The name as it was passed when the window was shown; empty when no window is open.</returns>
    string GetTopWindowName();

    /// <exception cref="InvalidCastException">The top window has another kind of controller.</exception>
    T? GetTopWindow<T>()
        where T : class, IWindowController;
}
