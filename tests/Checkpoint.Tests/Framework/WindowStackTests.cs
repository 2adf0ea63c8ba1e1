/*
 * Drives the window stack with a probe window that writes each call it receives into a shared
 * story, which the tests compare line by line. Start builds a small game whose scene knows one
 * window, and hands back its window manager. Most tests open windows, clear the story and then do
 * the one thing under test. The order of the lines matters as much as their content, since flows
 * that await a closing window run in the middle of it.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Core.DI;
using Core.UI.Windows;
using Engine;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;
using Scenes.Interface;

namespace Checkpoint.Tests.Framework;

public sealed class WindowStackTests
{
    /// <summary>
    /// The scope registers this list so that the container can pass it to each probe. xUnit creates
    /// the class anew for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _story = [];

    [Fact]
    public void A_flow_opens_its_next_window_before_the_one_below_is_told_anything()
    {
        using var run = Start(out var stack);
        stack.ShowWindow("probe", "A");
        var question = stack.ShowWindow<Probe>("probe", "B")!;
        // The flow must be waiting before the window closes. The name differs in case from the
        // registered one and is still found, and the manager later returns it as it was asked for.
        Then(question.CloseAwaiter, () => stack.ShowWindow("PROBE", "C")).Forget();
        _story.Clear();

        question.CloseWindow();

        // The flow runs inside the closing of B, so C covers A before B has finished. The notice
        // that follows goes to whatever is on top by then, which is C, and A never hears that it
        // was uncovered.
        Assert.Equal(["A pushed", "C opened", "C on top", "B closed", "C on top"], _story);
        Assert.Equal("PROBE", stack.GetTopWindowName());
        Assert.Equal(2, run.FindAll<ProbeView>().Count());
    }

    [Fact]
    public void Closing_a_covered_window_tells_nobody_and_only_the_top_one_ticks()
    {
        using var run = Start(out var stack);
        var bottom = stack.ShowWindow<Probe>("probe", "A")!;
        stack.ShowWindow("probe", "B");
        stack.ShowWindow("probe", "C");
        _story.Clear();

        bottom.CloseWindow();
        run.Step();
        // Closes C but leaves the lowest window, B, open and does not tell it that it is on top.
        // The one view left below belongs to B.
        stack.CloseAllWindows();

        Assert.Equal(["A closed", "C ticked", "C closed"], _story);
        Assert.Single(run.FindAll<ProbeView>());
    }

    [Fact]
    public void Mistaken_requests_are_logged_and_leave_the_stack_alone()
    {
        using var run = Start(out var stack);
        Assert.Null(stack.ShowWindow<Probe>("Missing"));
        Assert.Equal("", stack.GetTopWindowName());

        var last = stack.ShowWindow<Probe>("probe")!;
        var gone = stack.ShowWindow<Probe>("probe")!;
        gone.CloseWindow();
        // The only window left cannot be closed: the request is logged as if the stack were empty,
        // and its awaiter stays open.
        last.CloseWindow();
        stack.ShowWindow("probe");
        gone.CloseWindow();

        Assert.False(last.CloseAwaiter.IsCompleted);
        Assert.Equal(
            [
                "Not found window data with name [Missing]",
                "Trying to close window, but no windows in stack",
                "Trying to close window which not in stack",
            ],
            run.Host.Errors);
    }

    [Fact]
    public void The_end_of_the_scene_completes_every_awaiter_but_no_flow_opens_another_window()
    {
        using var run = Start(out var stack);
        var bottom = stack.ShowWindow<Probe>("probe", "A")!;
        var top = stack.ShowWindow<Probe>("probe", "B")!;
        Then(top.CloseAwaiter, () => stack.ShowWindow("probe", "C")).Forget();
        _story.Clear();

        // Windows close from the top down. The flow waiting on B is released too, but its request
        // for C opens nothing and logs no error.
        run.Loop.Dispose();

        Assert.True(top.CloseAwaiter.IsCompleted && bottom.CloseAwaiter.IsCompleted);
        Assert.Equal(["B closed", "A closed"], _story);
        Assert.Empty(run.Host.Errors);
    }

    [Fact]
    public void Validation_names_each_flaw_of_a_table()
    {
        using var stage = new Stage();

        // The first entry lacks all three parts and gives three errors. The second has a name and
        // a view, but its type is not a window controller.
        new WindowsContainer(new WindowInfo("", null, null), new WindowInfo("a", View, typeof(string))).Validate();

        Assert.Equal(
            [
                "Window is null",
                "Name is empty",
                "ControllerType is empty",
                "ControllerType [String] is not a valid type",
            ],
            stage.Host.Errors);
    }

    private static Template<ProbeView> View => new("Probe", () => new Widget().Add(new ProbeView()));

    /// <summary>
    /// Runs the next step once the task has completed. If the task is already complete, the step
    /// runs at once, within the call.
    /// </summary>
    private static async Task Then(Task task, Action next)
    {
        await task;
        next();
    }

    /// <summary>
    /// The first recipe is the root scope, which has no window table. Only the scene's scope gets
    /// one, so the manager is resolved after the run has started.
    /// </summary>
    private TestRun Start(out IWindowsManager stack)
    {
        var game = new GameDefinition(
            () => new Node().Add(new Scope(null, _story)),
            new Dictionary<string, SceneRecipe>
            {
                ["Scene"] = SceneRecipe.Whole(() => new Node().Add(new Scope(new(WindowInfo.For<Probe>("Probe", View)), _story))),
            });
        var run = new TestRun(new TestHost(), game, "Scene");
        stack = run.Resolve<IWindowsManager>();
        return run;
    }

    private sealed class Scope(WindowsContainer? windows, List<string> story)
        : SceneLifetimeScope([MainCanvas.Template], windows)
    {
        protected override void Configure(ContainerBuilder builder)
        {
            base.Configure(builder);
            builder.RegisterInstance(story);
        }
    }

    private sealed class ProbeView : Window;

    /// <summary>
    /// Tells the story of its own life, one line for each call from the manager. Its name is the
    /// data given to ShowWindow, so a window shown without data has an empty one.
    /// </summary>
    private sealed class Probe(List<string> story) : WindowController<ProbeView>
    {
        private object? _name;

        protected override void OnInitialize(object? data)
        {
            _name = data;
            story.Add($"{_name} opened");
        }

        protected override void OnUninitialize()
        {
            base.OnUninitialize();
            story.Add($"{_name} closed");
        }

        protected override void OnPopFromStack() => story.Add($"{_name} on top");

        protected override void OnPushToStack() => story.Add($"{_name} pushed");

        protected override void OnTick() => story.Add($"{_name} ticked");
    }
}
