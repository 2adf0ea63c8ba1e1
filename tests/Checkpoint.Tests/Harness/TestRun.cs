using Engine;
using Engine.Input;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Tests.Harness;

/// <summary>
/// A game on a <see cref="TestHost"/>, with a hand on the mouse. It belongs to the thread that made it, so a test makes
/// it in its own body with <c>using</c> and stays synchronous.
/// </summary>
public class TestRun : IDisposable
{
    private readonly GameDefinition _game;
    private readonly string _firstScene;

    public TestRun(TestHost host, GameDefinition game, string firstScene)
    {
        (Host, _game, _firstScene) = (host, game, firstScene);
        Loop = Launch();
    }

    public TestHost Host { get; }

    public GameLoop Loop { get; private set; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The scene that was loaded last.</summary>
    public Scene Scene => Loop.Scenes.Loaded[^1];

    /// <summary>What the screen shows, for a test that fails waiting.</summary>
    protected virtual string Situation => "";

    private IEnumerable<Node> Roots => Loop.Scenes.Loaded.Select(scene => scene.Root);

    public T Resolve<T>()
        where T : notnull => Scene.Resolver.Resolve<T>();

    /// <summary>The running components of a type.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component => Roots.SelectMany(root => root.FindAll<T>()).Where(component => component.IsRunning);

    /// <summary>The widgets of a type that are switched on.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Widget => Roots.SelectMany(root => root.Subtree()).OfType<T>().Where(widget => widget.IsActiveInScene);

    /// <summary>The button of that name which a click in its middle would reach, if there is one.</summary>
    public Button? Reachable(string name) =>
        Shown<Button>().FirstOrDefault(button => button.Name == name && Loop.Ui.HitTest(button.ScreenCenter) == button);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Seconds += FrameSeconds;
            Loop.Step();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var deadline = Host.Seconds + limitSeconds; !condition(); Step())
        {
            if (Host.Seconds > deadline)
            {
                Assert.Fail($"Still waiting after {limitSeconds} s{Situation}. Errors: {string.Join('\n', Host.Errors)}");
            }
        }
    }

    /// <summary>Steps until the task is complete, and fails as it does.</summary>
    public void Finish(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Sends input and runs the frame that sees it.</summary>
    public void Do(Action<InputQueue> input)
    {
        Host.Send(input);
        Step();
    }

    public void MoveTo(Vector2 point) => Do(input => input.MovePointer(point));

    public void PressAt(Vector2 point)
    {
        Host.Send(input => input.MovePointer(point));
        Do(input => input.Press(Key.MouseLeft));
    }

    public void Release() => Do(input => input.Release(Key.MouseLeft));

    public void Click(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Waits until the button can be reached and used, then clicks it with the pointer.</summary>
    public void Click(string buttonName)
    {
        WaitUntil(() => Reachable(buttonName) is { IsInteractable: true });
        Click(Reachable(buttonName)!.ScreenCenter);
    }

    public void Type(string text) => Do(input => input.Type(text));

    /// <summary>Presses the keys in order and lets them go, as in <c>Tap(Key.Control, Key.V)</c>.</summary>
    public void Tap(params Key[] keys)
    {
        Do(input => Array.ForEach(keys, input.Press));
        Do(input => Array.ForEach(keys, input.Release));
    }

    /// <summary>Quits in order and starts again on the same machine.</summary>
    public void Restart()
    {
        Loop.Dispose();
        Loop = Launch();
    }

    public void Dispose()
    {
        Loop.Dispose();
        Host.Dispose();
    }

    private GameLoop Launch()
    {
        var loop = new GameLoop(Host);
        try
        {
            loop.Start(_game, _firstScene);
            return loop;
        }
        catch
        {
            loop.Dispose();
            throw;
        }
    }
}
