/*
 * Plays the whole game once as an adult and once as a child, with ScriptedPlayer doing the
 * clicking from the first start to the notice after the last day. Each day's plan is read just
 * before it is played and kept in a list, and sums over that list are what the coins, sent events
 * and statistics are checked against. A restart at the end shows that coins and progress were
 * saved.
 */
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Checkpoint.Tests.Windows;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Currency;
using Gameplay.Game.Progress;
using Gameplay.Game.Stats;
using Gameplay.UI.WorkInProgress;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Playthrough;

public sealed class PlaythroughTests
{
    // Players under 16 see gentler drawings of the same marks, in the same places.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_day_can_be_won_by_the_pointer_from_the_first_start_to_the_end(bool isAdult)
    {
        using var game = TestGame.FirstStart();
        var player = new ScriptedPlayer(game);
        player.AnswerFirstStart(isAdult);
        game.WaitUntilLoaded();
        var kinds = MarkKinds.Of(game.Resolve<IDecalsProvider>(), game.Resolve<IMetalsProvider>());

        List<DayPlan> days = [];
        // Sums over the days played so far, so inside the loop it gives a running total and after
        // the loop the total of the game.
        int Total(Func<DayPlan, int> count) => days.Sum(count);
        for (var day = 1; DayPlan.Exists(day); day++)
        {
            days.Add(DayPlan.Read(day, kinds));
            player.PlayDay(days[^1]);
            Assert.Empty(player.Faults);
            Assert.Equal(Total(plan => plan.Coins), game.Resolve<ICurrencyService>().Coins);
        }

        var decisions = game.Sent("character_decision").Select(JObject.Parse).ToList();
        Assert.Equal(Total(plan => plan.People.Count), decisions.Count);
        Assert.All(decisions, decision => Assert.True((bool)decision["is_correct"]!));
        // Compared day by day and in order, so two wrong rewards that cancel out in the coin total
        // still fail here.
        Assert.Equal(days.Select(plan => plan.Coins), game.Sent("level_complete").Select(Reward));
        Assert.Empty(game.Sent("booster_used"));

        var statistics = game.Resolve<IStatisticsService>();
        Assert.Equal(Total(plan => plan.HealthyCount), statistics.CorrectlyQuarantinedCharactersCount);
        Assert.Equal(Total(plan => plan.InfectedCount), statistics.CorrectlyDestroyedCharactersCount);
        Assert.Equal(Total(plan => plan.TargetsCount), statistics.FoundSymptomsCount);

        // The rating was put off on the day it first asked, and given when it asked again.
        Assert.Equal("""{"isRated":true,"lastRateOfferLevel":10}""", game.Host.Store.Get("rate"));
        Assert.NotEmpty(game.Sent("interstitial_shown"));

        player.LeaveMenuForTheEnd();
        Assert.Contains("THANK YOU FOR PLAYING", game.TextsOf<WorkInProgressWindow>());

        game.Restart();
        game.WaitUntilLoaded();
        Assert.Equal(Total(plan => plan.Coins), game.Resolve<ICurrencyService>().Coins);
        // Winning the last day still moves progress on, to the first day that has no plan.
        Assert.Equal(days.Count + 1, game.Resolve<IGameProgressService>().CurrentLevel);
        Assert.Empty(game.Host.Errors);
    }

    private static int Reward(string levelComplete) => (int)JObject.Parse(levelComplete)["reward_coins"]!;
}
