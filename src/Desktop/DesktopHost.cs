/*
 * Assembles the window, event pump, input hints, renderer and sound card, and offers them to the
 * game through IHost. PollInput fills the input queue, and Draw renders the world with its
 * interface and presents the result. The constructor's order matters, because later parts are
 * built on the window, and Dispose lets go in the reverse order.
 */
using System.Drawing;
using Desktop.Audio;
using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Content;
using Engine.Hosting;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Desktop;

/// <summary>The game's machine on a desktop: a window with OpenGL, mouse and keyboard, and a sound card.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const string IconPath = "Art/Title/emblem.svg";

    private static readonly Size Portrait = new(540, 960);
    private static readonly Size Landscape = new(1600, 900);

    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly InputHints _hints;
    private readonly Renderer _renderer;
    private readonly SoundCard _soundCard;

    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public DesktopHost(LaunchOptions options, ILog log)
    {
        // Has to stay first, before anything below can start threads.
        NativeHeap.ShareArenas();
        Log = log;
        AddressOpener = new Browser(log);
        // A size from the command line is taken with fitsDisplay off. Without one, the editor asks
        // for 1600x900 and the game for 540x960, both with fitsDisplay on.
        _window = new GameWindow(
            options.WindowSize ?? (options.OpensEditor ? Landscape : Portrait),
            fitsDisplay: options.WindowSize is null);
        // Content is usable here because property initializers run before the constructor's body.
        _window.SetIcon(Content.LoadTexture(IconPath));
        _events = new EventPump(_window);
        _hints = new InputHints(_window);
        _renderer = new Renderer(GameWindow.FindGlFunction, Content);
        _soundCard = new SoundCard(log);
    }

    public required IKeyValueStore Store { get; init; }

    public required IWebClient Web { get; init; }

    /// <summary>Input that comes from a program instead of a player. It is asked once a frame.</summary>
    public Action<InputQueue>? ScriptedInput { get; set; }

    /// <summary>
    /// An object initializer replaces this only after the constructor has finished, so the
    /// constructor must not rely on it.
    /// </summary>
    public IClock Clock { get; init; } = new SystemClock();

    public IDisplay Display => _window;

    public IAudioOutput Audio => _soundCard.Mixer;

    public IClipboard Clipboard { get; } = new SystemClipboard();

    public IAddressOpener AddressOpener { get; }

    public ILog Log { get; }

    /// <summary>
    /// Found beside the program, whatever the working directory is.
    /// </summary>
    public ContentStore Content { get; } = new(new AssetCache(), Path.Combine(AppContext.BaseDirectory, "content"));

    public Random Random { get; init; } = new();

    public bool IsCloseRequested => _events.IsCloseRequested;

    /// <summary>
    /// Keeps the numbers of the last frame drawn while the window is minimized.
    /// </summary>
    public FrameStatistics LastFrame { get; private set; }

    public void PollInput(InputQueue queue)
    {
        _events.Pump(queue);
        // Runs after the pump, so the script acts on the queue once the player's events have been
        // handled.
        ScriptedInput?.Invoke(queue);
    }

    public void Draw(World world, UiSystem ui)
    {
        _hints.Follow(ui);
        if (!_window.IsMinimized)
        {
            LastFrame = _renderer.Draw(world, ui, _window.Size);
            _window.Present();
        }
    }

    /// <summary>
    /// The renderer and the hints go before the window they depend on.
    /// </summary>
    public void Dispose()
    {
        _soundCard.Dispose();
        _renderer.Dispose();
        _hints.Dispose();
        _window.Dispose();
    }
}
