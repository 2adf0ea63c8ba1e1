using Engine.Widgets.Lists;
using Gameplay.Game.Scanner;
using Gameplay.UI;
using Leaderboard;
using Newtonsoft.Json;

namespace Checkpoint.Benchmarks;

/// <summary>What a player does in each measured scene. Each records its frames from the moment the scene is steady.</summary>
internal static class Measurements
{
    private const int Day = 5;
    private const int SteadyFrames = 600;

    public static List<Frame> Menu(Bench bench)
    {
        using var game = bench.OnDay(Day);
        game.Wait(2);
        return Record(game, () => game.Step(SteadyFrames));
    }

    /// <summary>The next person comes through the open door while the last one walks off into quarantine.</summary>
    public static List<Frame> WalkIn(Bench bench)
    {
        using var game = StartDay(bench.OnDay(Day));
        return Record(game, () =>
        {
            for (var person = 0; person < 3; person++)
            {
                game.Click("Quarantine");
                game.WaitForPerson();
            }
        });
    }

    /// <summary>A close look through the X-ray, the crosshair circling over the body.</summary>
    public static List<Frame> XRayScan(Bench bench)
    {
        using var game = StartDay(bench.OnDay(Day, (int)DeviceType.XRay));
        game.PressAt(game.ScreenCenter);
        game.Wait(1);
        var frames = Record(game, () => Circle(game, SteadyFrames));
        game.Release();
        return frames;
    }

    /// <summary>The accuracy board of a thousand players, dragged up and down and let go to glide.</summary>
    public static List<Frame> ScrollingLeaderboard(Bench bench)
    {
        WriteBoard(bench.LeaderboardFile, players: 1000);
        using var game = bench.OnDay(Day);
        game.Click("Leaderboard");
        game.Wait(1);
        var list = game.Shown<RecyclingList>().First();
        return Record(game, () =>
        {
            for (var drag = 0; drag < 8; drag++)
            {
                var direction = drag % 4 < 2 ? 1 : -1;
                game.PressAt(list.ScreenCenter - new Vector2(0, 150 * direction));
                for (var frame = 0; frame < 20; frame++)
                {
                    game.MoveTo(game.Loop.Input.Pointer + new Vector2(0, 15 * direction));
                }

                game.Release();
                game.Wait(1);
            }
        });
    }

    /// <summary>A whole day from the menu's Play: every arrival, a look at everybody, and the day's result.</summary>
    /// <returns>Its frames, and the memory in use at its end.</returns>
    public static (List<Frame> Frames, MemoryUse Memory) WholeDay(Bench bench, int day)
    {
        using var game = bench.OnDay(day, (int)DeviceType.XRay);
        var frames = Record(game, () =>
        {
            StartDay(game);
            while (game.TopWindow == WindowNames.GameHud)
            {
                game.PressAt(game.ScreenCenter);
                Circle(game, frames: 120);
                game.Release();
                game.Wait(1);
                game.Click("Quarantine");
                game.WaitUntil(() => game.IsPersonReady || game.TopWindow != WindowNames.GameHud, "the next person");
            }

            game.Wait(2);
        });
        return (frames, MemoryUse.Now());
    }

    private static Session StartDay(Session game)
    {
        game.Click("Play");
        game.Step();
        if (game.TopWindow == WindowNames.Unlock)
        {
            game.Click("Close");
        }

        game.WaitForPerson();
        return game;
    }

    private static List<Frame> Record(Session game, Action play)
    {
        game.Recording = [];
        play();
        var frames = game.Recording;
        game.Recording = null;
        return frames;
    }

    /// <summary>Moves the held pointer around a circle over the middle of the body, one lap every two seconds.</summary>
    private static void Circle(Session game, int frames)
    {
        const float Radius = 120;
        for (var frame = 0; frame < frames; frame++)
        {
            var angle = frame * MathF.Tau / 120;
            game.MoveTo(game.ScreenCenter + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    private static void WriteBoard(string file, int players)
    {
        var posts = Enumerable.Range(0, players).SelectMany(player => new[]
        {
            new ScoreUpdate($"player-{player}", $"Player {player}", 50_000 - 37 * player, 11),
            new ScoreUpdate($"player-{player}", $"Player {player}", 9_000 - 7 * player, 10),
        });
        File.WriteAllText(file, JsonConvert.SerializeObject(posts));
    }
}
