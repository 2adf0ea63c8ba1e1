using Analytics.Modules;
using Autofac;
using Core.UI.LoadingScreen;
using Core.UI.Windows;
using Engine;
using Engine.Widgets;
using Gameplay.Game;
using Scenes;
using StandIns;

namespace Checkpoint.Tests.Harness;

/// <summary>The game as it ships, with stand-ins for the outside services and its analytics events recorded.</summary>
public sealed class TestGame : TestRun
{
    public const string PlayerName = "Tester";

    private TestGame(TestHost host, RecordingAnalytics analytics, Action<ContainerBuilder>? replace)
        : base(host, Define(host, analytics, replace), SceneNames.Bootstrap) => Analytics = analytics;

    public RecordingAnalytics Analytics { get; }

    public List<(string Name, string Parameters)> Events => Analytics.Events;

    public IEnumerable<string> EventNames => Events.Select(sent => sent.Name);

    public string TopWindow => Resolve<IWindowsManager>().GetTopWindowName();

    protected override string Situation =>
        $", with {TopWindow} on top and within reach {string.Join(", ", Shown<Button>().Where(button => Reachable(button.Name) == button).Select(button => button.Name))}";

    /// <summary>The game after its first frame, with nothing saved but what the host's store already holds.</summary>
    /// <param name="replace">Registrations that take the place of the root scope's.</param>
    public static TestGame FirstStart(TestHost? host = null, Action<ContainerBuilder>? replace = null)
    {
        var game = new TestGame(host ?? new TestHost(), new RecordingAnalytics(), replace);
        game.Step();
        return game;
    }

    /// <summary>A returning adult player, in the main menu before the given day.</summary>
    /// <inheritdoc cref="FirstStart" path="/param"/>
    public static TestGame OnDay(int day, TestHost? host = null, Action<ContainerBuilder>? replace = null)
    {
        host = ReturningPlayer(host);
        host.Store.Set("progress", $$"""{"level":{{day}}}""");
        var game = FirstStart(host, replace);
        try
        {
            game.WaitUntilLoaded();
            return game;
        }
        catch
        {
            // A game left running would fail every later test on this thread.
            game.Dispose();
            throw;
        }
    }

    /// <summary>A machine that has been through the first start. Answers it already holds stay.</summary>
    public static TestHost ReturningPlayer(TestHost? host = null)
    {
        const string Answers =
            $$"""{"isAdultSet":true,"isAdult":true,"isUsernameSet":true,"username":"{{PlayerName}}"}""";

        host ??= new TestHost();
        host.Store.Set("gdpr", """{"isPrivacyPolicyAccepted":true}""");
        host.Store.Set("game_settings", host.Store.Get("game_settings") ?? Answers);
        return host;
    }

    /// <summary>Steps until the game scene is there and the loading screen has gone.</summary>
    public void WaitUntilLoaded() => WaitUntil(() => Scene.Name == SceneNames.Game && !FindAll<LoadingScreen>().Any());

    private static GameDefinition Define(TestHost host, IAnalyticsSdk analytics, Action<ContainerBuilder>? replace) =>
        CheckpointGame.Create() with
        {
            RegisterOutsideServices = builder =>
            {
                builder.RegisterStandIns(host.DataFolder);
                builder.RegisterInstance(analytics);
                replace?.Invoke(builder);
            },
        };
}
