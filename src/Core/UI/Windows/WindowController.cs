namespace Core.UI.Windows;

/// <summary>The logic of a window with a view of type <typeparamref name="T"/>. Each show gets a new one.</summary>
public abstract class WindowController<T> : IWindowController
    where T : Window
{
    private readonly TaskCompletionSource<bool> _taskCompletionSource = new();
    private IWindowCloseHandler _windowCloseHandler = null!;

    /// <summary>Completes when the window closes or its scene ends. Waiting flows resume on the spot.</summary>
    public Task<bool> CloseAwaiter => _taskCompletionSource.Task;

    protected IWindowsManager WindowsManager { get; private set; } = null!;

    protected T View { get; private set; } = null!;

    protected bool IsViewInFocus { get; private set; }

    protected bool TickOnlyInFocus { get; set; } = true;

    public void CloseWindow() => _windowCloseHandler.Close(this);

    void IWindowController.Initialize(
        Window view, IWindowCloseHandler closeHandler, IWindowsManager windowsManager, object? data)
    {
        View = (T)view;
        _windowCloseHandler = closeHandler;
        IsViewInFocus = true;
        WindowsManager = windowsManager;
        OnInitialize(data);
    }

    void IWindowController.Uninitialize()
    {
        IsViewInFocus = false;
        OnUninitialize();
    }

    void IWindowController.PoppedFromStack()
    {
        IsViewInFocus = true;
        OnPopFromStack();
    }

    void IWindowController.PushedToStack()
    {
        IsViewInFocus = false;
        OnPushToStack();
    }

    Window IWindowController.GetView() => View;

    void IWindowController.Tick()
    {
        if (IsViewInFocus || !TickOnlyInFocus)
        {
            OnTick();
        }
    }

    protected virtual void OnInitialize(object? data)
    {
    }

    /// <summary>Overrides call this first: it completes <see cref="CloseAwaiter"/>.</summary>
    protected virtual void OnUninitialize() => _taskCompletionSource.TrySetResult(true);

    protected virtual void OnPopFromStack()
    {
    }

    protected virtual void OnPushToStack()
    {
    }

    protected virtual void OnTick()
    {
    }
}
