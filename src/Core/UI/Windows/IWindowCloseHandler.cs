namespace Core.UI.Windows;

/// <summary>Closes a window at its controller's request.</summary>
public interface IWindowCloseHandler
{
    /// <summary>The last window of a stack is never closed: open its successor first.</summary>
    void Close(IWindowController windowController);
}
