using System.Runtime.ExceptionServices;
using Engine.Content;
using Engine.Hosting;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Tweens;
using Engine.Widgets;

namespace Engine;

/// <summary>
/// Runs a game on the thread that created it. The static helpers (<see cref="Time"/>, <see cref="Log"/> and the like)
/// find their loop through that thread, so several games can run side by side in one process.
/// </summary>
public sealed class GameLoop : IDisposable
{
    [ThreadStatic]
    private static GameLoop? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private ExceptionDispatchInfo? _fatalError;

    public GameLoop(IHost host)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A game is already running on this thread.");
        }

        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Host = host;
        Clock = new FrameClock(host.Clock);
        Ui = new UiSystem(Input);
        Scenes = new SceneManager(this);
    }

    public IHost Host { get; }

    public InputState Input { get; } = new();

    public World World { get; } = new();

    public UiSystem Ui { get; }

    public SceneManager Scenes { get; }

    internal static GameLoop Current =>
        _current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal FrameClock Clock { get; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Builds the application-wide scope and loads the first scene.</summary>
    public void Start(GameDefinition game, string firstScene)
    {
        Scenes.Start(game, firstScene);
        _fatalError?.Throw();
    }

    /// <summary>Runs one frame.</summary>
    /// <exception cref="ContentException">A content file is missing or malformed; the game cannot go on.</exception>
    public void Step()
    {
        Clock.BeginFrame();
        Host.PollInput(Input.Queue);
        Input.BeginFrame();
        Ui.DispatchInput();

        World.Start();
        Scenes.StartEntryPoints();
        Scenes.Tick();
        World.Update();
        Scheduler.Resume();
        Tweens.Advance(Clock.Delta);
        World.Animate();
        World.LateUpdate();
        Scenes.LateTick();

        Scenes.AdvanceOperations();
        World.RemoveDestroyed();
        Ui.Arrange();

        _fatalError?.Throw();
        Host.Draw(World, Ui);
    }

    /// <summary>Ends the scenes' scopes, newest first, and the application-wide scope last.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.UnloadAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    /// <summary>A fault in one object or flow is logged and the game goes on; only broken content ends it.</summary>
    internal void Report(Exception error)
    {
        if (ContentException.Within(error) is { } broken)
        {
            _fatalError ??= ExceptionDispatchInfo.Capture(broken);
            return;
        }

        Host.Log.Write(LogLevel.Error, $"Unhandled exception: {error}");
    }

    /// <summary>Calls into game code so that its failure cannot take the rest of the frame with it.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Current.Report(error);
        }
    }
}
