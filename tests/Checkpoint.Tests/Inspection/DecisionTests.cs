/*
 * Plays one day of five people through to its end and checks the verdict on each decision, the
 * penalties and the coins paid. The Queue field fixes who comes and what each decision is worth,
 * and the listeners are attached before the first decision so that they miss nothing. Decision
 * builds the exact text of the event expected for each person.
 */
using Checkpoint.Tests.Hud;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.UI;
using static Checkpoint.Tests.Inspection.Checkpoints;

namespace Checkpoint.Tests.Inspection;

public sealed class DecisionTests
{
    // Infected by a bite in front, by one on the back that nobody finds, and by radiation; healthy in spite of a gun,
    // a cut and a tattoo, none of them a target; and a stranger, who is always healthy.
    private static readonly string Queue = $$"""
        {
          "TargetDecalTypes": ["Bite", "Radiation", "Firearms"],
          "CoinsPerQuarantine": 10, "CoinsPerLiquidation": 20, "CoinsPerSymptom": 5,
          "Characters": [
            { "Gender": "Male", "AssetIndexes": {{Vest}}, "Decals": [{{Front(Chest, Bite, isVisible: true)}}] },
            { "Gender": "Male", "AssetIndexes": {{Vest}}, "Decals": [{{Back(Flank, Bite)}}] },
            { "Gender": "Female", "AssetIndexes": [0, 7, 18, 20], "RadiationParts": ["FullLeftArm"] },
            {
              "Gender": "Female", "AssetIndexes": [0, 7, 18, 20],
              "Decals": [{{Front(RightForearm, Cut, isVisible: true)}}, {{Front(LeftForearm, Tattoo, isVisible: true)}}],
              "MetalObjects": [{ "SlotIndex": {{Belly}}, "DecalIndex": {{Pistol}}, "RotationY": 180 }]
            },
            { "IsRandom": true }
          ]
        }
        """;

    [Fact]
    public void The_day_targets_decide_who_is_infected_and_the_coins_follow()
    {
        using var game = At(Queue);
        var level = game.Resolve<ILevelBehaviour>();
        List<int> penalties = [];
        level.IncorrectDistribution += penalties.Add;
        (LevelState State, int DayThen)? completed = null;
        // The current level is read inside the handler, because the test also checks that progress
        // has already moved to the next day when the event is raised.
        level.LevelCompleted += state => completed = (state, game.Resolve<IGameProgressService>().CurrentLevel);

        game.FindFirstMark();
        game.Release();
        foreach (var button in new[] { "Eliminate", "Quarantine", "Eliminate", "Eliminate" })
        {
            game.Click(button);
            game.WaitForPerson();
        }

        // The last decision stands outside the loop because nobody comes after it to wait for.
        game.Click("Quarantine");
        game.WaitUntil(() => game.TopWindow == WindowNames.LevelComplete);

        Assert.Equal(
            [Decision(1, "eliminate", true), Decision(2, "quarantine", false), Decision(3, "eliminate", true),
                Decision(4, "eliminate", false), Decision(5, "quarantine", true)],
            game.Sent("character_decision"));
        // The wrong quarantine of person 2 costs 10 and the wrong elimination of person 4 costs
        // 20, each the rate of the decision taken.
        Assert.Equal([10, 20], penalties);
        var expected = new LevelState
        {
            levelNumber = Checkpoints.Day,
            quarantineCount = 1,
            correctDestroyedCount = 2,
            wrongDestroyedCount = 1,
            foundSymptomsCount = 1,
            quarantineCoinsCount = 10,
            correctDestroyedCoinsCount = 40,
            foundSymptomsCoinsCount = 5,
        };
        Assert.Equal((expected, Checkpoints.Day + 1), completed);
        // One right quarantine, two right eliminations and one symptom give 10 + 2 * 20 + 5 = 55;
        // the penalties are not taken off.
        Assert.Equal(55, expected.TotalCoinsCount);
        Assert.Equal(55, game.Resolve<ICurrencyService>().Coins);
    }

    /// <summary>
    /// The events are compared as text, so key order and spacing count, and the boolean is written
    /// by hand because C# would print "True".
    /// </summary>
    private static string Decision(int character, string decision, bool isCorrect) =>
        $$"""{"level_id":{{Checkpoints.Day}},"character_id":{{character}},"decision ":"{{decision}}","is_correct":{{(isCorrect ? "true" : "false")}}}""";
}
