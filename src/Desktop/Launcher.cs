using Desktop.Storage;
using Desktop.Web;
using Desktop.Windowing;
using Engine;
using Engine.Content;
using Engine.Hosting;
using Gameplay.Game;

namespace Desktop;

/// <summary>One run of the program, from taking the data folder to saving and letting go of it.</summary>
internal static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        string explanation;
        using (var signals = new QuitSignals())
        using (var log = new FileLog(options.DataFolder))
        {
            try
            {
                Run(options, log, signals);
                return Success;
            }
            catch (Exception error)
            {
                explanation = Explain(error, log);
            }
        }

        // A player who started the game from an icon has no console. The box comes after the data folder and the
        // signals have been let go, so the game may be started again and Ctrl+C still ends it meanwhile.
        Console.Error.WriteLine(explanation);
        FailureBox.Show(explanation);
        return Failure;
    }

    private static void Run(LaunchOptions options, ILog log, QuitSignals signals)
    {
        // The editor saves nothing, so it may run beside the game.
        var clock = new SystemClock();
        using var instanceLock = options.OpensEditor ? null : InstanceLock.Take(options.DataFolder);
        using var savedGame = options.OpensEditor ? null : new FileStore(options.DataFolder, clock, log);
        using var web = new HttpWebClient();
        using var host = new DesktopHost(options, log)
        {
            Clock = clock,
            Store = savedGame ?? (IKeyValueStore)new MemoryStore(),
            Web = ShippedGame.Web(options.DataFolder, web),
        };

        var firstScene = options.OpensEditor ? SceneNames.CharacterEditor : SceneNames.Bootstrap;
        using var loop = new GameLoop(host);
        loop.Start(ShippedGame.Define(options.DataFolder), firstScene);

        var pacer = new FramePacer(clock);
        while (!host.IsCloseRequested && !signals.WasRaised)
        {
            loop.Step();
            savedGame?.RetryFailedFlush();
            pacer.WaitForNextFrame(host.Display.TargetFrameRate);
        }
    }

    private static string Explain(Exception error, ILog log)
    {
        if ((StartupException.Within(error) ?? (Exception?)ContentException.Within(error)) is { } foreseen)
        {
            log.Write(LogLevel.Error, foreseen.Message);
            return foreseen.Message;
        }

        log.Write(LogLevel.Error, error.ToString());
        return $"Checkpoint has stopped because of an error: {error.GetBaseException().Message}";
    }
}
