namespace Core.UI.Windows;

/// <summary>What the window stack tells a window during its life.</summary>
public interface IWindowController
{
    void Initialize(Window view, IWindowCloseHandler closeHandler, IWindowsManager windowsManager, object? data);

    void Uninitialize();

    /// <summary>The window is on top. It may be told so more than once in a row.</summary>
    void PoppedFromStack();

    /// <summary>Another window has opened above this one.</summary>
    void PushedToStack();

    Window GetView();

    void Tick();
}
