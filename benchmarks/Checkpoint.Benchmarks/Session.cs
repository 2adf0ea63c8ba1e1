using System.Diagnostics;
using Core.GameInput;
using Core.UI.LoadingScreen;
using Core.UI.Windows;
using Engine;
using Engine.Input;
using Engine.Widgets;
using Gameplay.Game;

namespace Checkpoint.Benchmarks;

/// <summary>One start of a game on the bench's window, with a hand on the mouse. Every frame it runs is measured.</summary>
internal sealed class Session : IDisposable
{
    // Ten minutes of game time: far more than any wait of the game's, and still an end to a wait that went wrong.
    private const int PatienceFrames = 60 * 60 * 10;

    private readonly MeasuredHost _host;
    private readonly SteppedClock _clock;

    public Session(MeasuredHost host, SteppedClock clock, GameDefinition game, string firstScene)
    {
        (_host, _clock) = (host, clock);
        Loop = new GameLoop(host);
        try
        {
            Loop.Start(game, firstScene);
        }
        catch
        {
            Loop.Dispose();
            throw;
        }
    }

    public GameLoop Loop { get; }

    /// <summary>Where the frames go while something is recording them.</summary>
    public List<Frame>? Recording { get; set; }

    public string TopWindow => Resolve<IWindowsManager>().GetTopWindowName();

    public bool IsPersonReady => Resolve<IInputController>().IsEnabled;

    public Vector2 ScreenCenter => Loop.Host.Display.Size / 2;

    /// <summary>The widgets of a type that are switched on.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Widget => Loop.Scenes.Loaded
        .SelectMany(scene => scene.Root.Subtree())
        .OfType<T>()
        .Where(widget => widget.IsActiveInScene);

    public T Resolve<T>()
        where T : notnull => Loop.Scenes.Loaded[^1].Resolver.Resolve<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Loop.Step();
            var (ticks, bytes) = (Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
            var world = _host.LastFrame;
            Recording?.Add(new Frame(
                Milliseconds(ticks),
                Milliseconds(ticks - _host.DrawTicks),
                bytes - _host.DrawBytes,
                _host.DrawBytes,
                world.Triangles,
                world.DrawCalls));
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / SteppedClock.FrameSeconds));

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > PatienceFrames)
            {
                throw new TimeoutException($"The game never got to {what}.");
            }

            Step();
        }
    }

    /// <summary>Steps until the day's scene is there and the loading screen has gone.</summary>
    public void WaitUntilLoaded() => WaitUntil(
        () => Loop.Scenes.Loaded[^1].Name == SceneNames.Game && !Loop.Scenes.Loaded
            .SelectMany(scene => scene.Root.FindAll<LoadingScreen>())
            .Any(screen => screen.IsRunning),
        "the day's scene");

    /// <summary>Waits until a person stands ready and the buttons have come in.</summary>
    public void WaitForPerson()
    {
        WaitUntil(() => IsPersonReady, "a person standing ready");
        Wait(0.5);
    }

    public void MoveTo(Vector2 point)
    {
        _host.Send(input => input.MovePointer(point));
        Step();
    }

    public void PressAt(Vector2 point)
    {
        _host.Send(input => input.MovePointer(point));
        _host.Send(input => input.Press(Key.MouseLeft));
        Step();
    }

    public void Release()
    {
        _host.Send(input => input.Release(Key.MouseLeft));
        Step();
    }

    /// <summary>Closes the advertisement that the menu shows on coming back to it, if it shows one.</summary>
    public void DismissAdvertisement()
    {
        Wait(0.5);
        if (Shown<Button>().Any(button => button.Name == "CloseAd"))
        {
            Click("CloseAd");
            Wait(0.5);
        }
    }

    /// <summary>Waits until the button can be reached and used, then clicks in its middle.</summary>
    public void Click(string buttonName)
    {
        WaitUntil(() => Reachable(buttonName) is { IsInteractable: true }, $"a button called {buttonName}");
        PressAt(Reachable(buttonName)!.ScreenCenter);
        Release();
    }

    public void Dispose() => Loop.Dispose();

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private Button? Reachable(string name) =>
        Shown<Button>().FirstOrDefault(button => button.Name == name && Loop.Ui.HitTest(button.ScreenCenter) == button);
}
