using System.Drawing;
using Desktop;
using Desktop.Audio;
using Desktop.Web;
using Engine;
using Engine.Hosting;
using Gameplay.Game;

namespace Checkpoint.Benchmarks;

/// <summary>
/// The window the scenes run in, at the portrait size the game is laid out for, and a data folder that goes with it.
/// Each measurement starts the game afresh on it, as a player who has already been through the first start.
/// </summary>
internal sealed class Bench : IDisposable
{
    public static readonly Size WindowSize = new(540, 960);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("checkpoint-benchmark-").FullName;
    private readonly SteppedClock _clock = new();
    private readonly HttpWebClient _network = new();
    private readonly DesktopHost _desktop;

    public Bench()
    {
        _desktop = new DesktopHost(new LaunchOptions(_dataFolder, WindowSize), Log)
        {
            Clock = _clock,
            Store = new MemoryStore(),
            Web = _network,
        };
    }

    public ConsoleLog Log { get; } = new();

    /// <summary>Whether the game's sound reaches a device; a silent game holds less than a player's does.</summary>
    public bool IsHeard => _desktop.Audio is Mixer { IsConnected: true };

    public string LeaderboardFile => Path.Combine(_dataFolder, "leaderboard.json");

    /// <summary>The game, in its main menu before the given day.</summary>
    /// <param name="device">The device that the player held last.</param>
    public Session OnDay(int day, int device = 4)
    {
        var store = new MemoryStore();
        store.Set("gdpr", """{"isPrivacyPolicyAccepted":true}""");
        store.Set("game_settings", """{"isAdultSet":true,"isAdult":true,"isUsernameSet":true,"username":"Bench"}""");
        store.Set("progress", $$"""{"level":{{day}}}""");
        store.Set("hud_data", $$"""{"lastDevice":{{device}}}""");
        store.Set("rate", """{"isRated":true}""");

        var session = Start(store, ShippedGame.Define(_dataFolder), SceneNames.Bootstrap);
        session.WaitUntilLoaded();
        session.DismissAdvertisement();
        return session;
    }

    /// <summary>Frames of a game with nothing in it, drawn on the same window.</summary>
    public List<Frame> EmptyFrames(int count)
    {
        using var session = Start(new MemoryStore(), EmptyGame.Define(), EmptyGame.SceneName);
        session.Step(count / 4);
        session.Recording = [];
        session.Step(count);
        return session.Recording;
    }

    public void Dispose()
    {
        _desktop.Dispose();
        _network.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    private Session Start(MemoryStore store, GameDefinition game, string firstScene)
    {
        var host = new MeasuredHost(_desktop, _clock, store, ShippedGame.Web(_dataFolder, _network));
        return new Session(host, _clock, game, firstScene);
    }
}
