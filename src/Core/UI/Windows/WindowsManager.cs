/*
 * Keeps open windows in a linked list with the top one first, beside a map from each controller to
 * the name it was shown under. Showing a window looks up its template and controller class, builds
 * the view on the main canvas, resolves the controller, tells the old top that it is covered and
 * puts the new one in front. Close takes a window out, tears it down and gives focus to whatever
 * is then on top. Only the top window is ticked.
 */
using Engine;
using Engine.Composition;
using Engine.SceneGraph;

namespace Core.UI.Windows;

/// <summary>
/// A scene's window stack. It is re-entrant: a flow that awaits a window resumes inside <see cref="Close"/> and may
/// open and close other windows there.
/// </summary>
public sealed class WindowsManager(
    ICanvasProvider canvasProvider,
    WindowsContainer windowsContainer,
    IObjectResolver objectResolver,
    ScopeLifetime scope) : IWindowsManager, IWindowCloseHandler, ITickable, IDisposable
{
    public const string DefaultCanvasName = "main";

    private readonly LinkedList<IWindowController> _controllers = new();
    private readonly Dictionary<IWindowController, string> _namesMap = [];

    private IWindowController? Top => _controllers.First?.Value;

    public void ShowWindow(string name, object? data = null) => ShowWindowInternal(name, data);

    public T? ShowWindow<T>(string name, object? data = null)
        where T : class, IWindowController => (T?)ShowWindowInternal(name, data);

    public void Prepare(params string[] names)
    {
        // Never part of the scene, so nothing in the views wakes.
        var bench = new Node("Prepared windows");
        foreach (var name in names)
        {
            windowsContainer.GetWindow(name.ToLowerInvariant())?.Instantiate(bench);
        }

        bench.Destroy();
    }

    public void CloseAllWindows()
    {
        while (_controllers.Count > 1 && Top is { } top)
        {
            top.Uninitialize();
            _controllers.Remove(top);
            _namesMap.Remove(top);
            top.GetView().Node.Destroy();
        }
    }

    public string GetTopWindowName() => Top is { } top ? _namesMap[top] : "";

    public T? GetTopWindow<T>()
        where T : class, IWindowController => (T?)Top;

    public void Close(IWindowController windowController)
    {
        // When the scope has ended, Dispose does the uninitialising and the views go with the
        // scene, so a late request is dropped quietly.
        if (scope.HasEnded)
        {
            return;
        }

        if (_controllers.Count < 2)
        {
            Log.Error("Trying to close window, but no windows in stack");
            return;
        }

        // This must be asked before the removal, which changes Top.
        var wasOnTop = windowController == Top;
        if (!_controllers.Remove(windowController))
        {
            Log.Error("Trying to close window which not in stack");
            return;
        }

        // The window leaves the list and the map before Uninitialize, because that completes
        // CloseAwaiter and the waiting flow may at once open or close windows here.
        _namesMap.Remove(windowController);
        windowController.Uninitialize();
        windowController.GetView().Node.Destroy();
        if (wasOnTop)
        {
            // Top is read afresh: it may be a window that was opened during Uninitialize and has
            // already been told it has the focus.
            Top?.PoppedFromStack();
        }
    }

    public void Tick() => Top?.Tick();

    /// <summary>Uninitialises every window, top first. The views go with the scene.</summary>
    public void Dispose()
    {
        // Loops over a copy, since a flow resumed by Uninitialize could change the list, and that
        // would break the enumeration.
        foreach (var controller in _controllers.ToArray())
        {
            controller.Uninitialize();
        }

        _controllers.Clear();
        _namesMap.Clear();
    }

    private IWindowController? ShowWindowInternal(string name, object? data)
    {
        // A flow that was woken by the end of the scene must not go on as if its window had been answered.
        scope.ThrowIfEnded();
        // Table names are stored in lower case, so "Shop" and "shop" find the same entry. An
        // unknown name is logged and gives null, while an incomplete entry throws below.
        if (!windowsContainer.TryGetWindow(name.ToLowerInvariant(), out var template, out var controllerType))
        {
            Log.Error($"Not found window data with name [{name}]");
            return null;
        }

        if (template is null || controllerType is null || canvasProvider.GetCanvas(DefaultCanvasName) is not { } canvas)
        {
            throw new InvalidOperationException($"The window '{name}' lacks its view, its controller or its canvas.");
        }

        var view = template.Instantiate(canvas);
        var controller = (IWindowController)objectResolver.Resolve(controllerType);
        // Add throws if the resolver hands back a controller that is still open, so each show
        // needs its own instance.
        _namesMap.Add(controller, name);
        // The covered window has to be told before AddFirst, after which Top is the new one.
        Top?.PushedToStack();
        _controllers.AddFirst(controller);
        controller.Initialize(view, this, this, data);
        controller.PoppedFromStack();
        return controller;
    }
}
