/*
 * Lets RandomPlayer act for 6000 frames from a first start or a given day, then hands the same
 * game to ScriptedPlayer, which must get out of whatever state it was left in and win a day.
 */
using Checkpoint.Tests.Harness;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Progress;

namespace Checkpoint.Tests.Playthrough;

public sealed class RandomPlayerTests
{
    private const int FirstStart = 0;

    [Theory]
    [InlineData(1, FirstStart)]
    [InlineData(2, FirstStart)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 8)]
    [InlineData(6, 13)]
    [InlineData(7, 40)]
    [InlineData(8, 49)]
    public void Whatever_a_player_does_the_game_can_be_played_on_from_there(int seed, int day)
    {
        var host = new TestHost(seed);
        using var game = day == FirstStart ? TestGame.FirstStart(host) : TestGame.OnDay(day, host);

        new RandomPlayer(game, seed).Play(frames: 6000);
        Assert.Empty(game.Host.Errors);

        var player = new ScriptedPlayer(game);
        var played = player.PlayOn(next =>
            DayPlan.Read(next, MarkKinds.Of(game.Resolve<IDecalsProvider>(), game.Resolve<IMetalsProvider>())));

        Assert.Empty(player.Faults);
        // PlayOn returns the day it played, and winning raises the level by one, so 8 leads to 9.
        // Past the last day nothing is played and the level stays.
        Assert.Equal(DayPlan.Exists(played) ? played + 1 : played, game.Resolve<IGameProgressService>().CurrentLevel);

        Assert.Empty(game.Host.Errors);
    }
}
