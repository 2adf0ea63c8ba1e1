/*
 * Checks the window shown after a day: what it pays, what it displays and how the rewarded
 * advertisement doubles it. Open shows the window with the fixed Day result, Coins reads the
 * balance from the currency service, and Numbers reads the digits on the screen, so money and
 * display are checked apart.
 */
using Checkpoint.Tests.Harness;
using Core.UI.Windows;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.UI;
using Gameplay.UI.LevelResult;

namespace Checkpoint.Tests.Windows;

public sealed class LevelResultTests
{
    /// <summary>
    /// The three coin amounts make 20 + 60 + 8 = 88, the sum that the tests expect to be paid.
    /// </summary>
    private static readonly LevelState Day = new()
    {
        levelNumber = 7,
        quarantineCount = 2,
        quarantineCoinsCount = 20,
        correctDestroyedCount = 3,
        correctDestroyedCoinsCount = 60,
        foundSymptomsCount = 4,
        foundSymptomsCoinsCount = 8,
    };

    [Fact]
    public void The_coins_are_paid_at_once_and_the_numbers_count_up_to_them()
    {
        using var game = TestGame.OnDay(3);
        var before = Coins(game);

        Open(game);
        Assert.Equal(before + 88, Coins(game));
        // The balance is already full while the counters stand at 0. The 7 is the day number,
        // which comes from Day and not from the game's own day 3, and does not count up.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 7], Numbers(game));

        game.Wait(3);
        Assert.Equal([2, 20, 3, 60, 4, 8, 88, 7], Numbers(game));
    }

    [Fact]
    public void Only_an_advertisement_watched_to_its_end_doubles_the_coins_and_only_once()
    {
        using var game = TestGame.OnDay(3);
        var before = Coins(game);
        Open(game);

        game.Click("DoubleReward");
        // Closing the advertisement early pays nothing and leaves the button usable for another
        // try.
        game.Click("CloseAd");
        game.Wait(1);
        Assert.Equal(before + 88, Coins(game));

        game.Click("DoubleReward");
        game.Wait(8);
        // The reward adds a second 88, so the total gain is 176.
        Assert.Equal(before + 176, Coins(game));
        Assert.Contains(176, Numbers(game));
        Assert.Null(game.Reachable("DoubleReward"));
        Assert.Equal(
            [
                """{"level_id":7,"is_success":false,"ad_type":"reward"}""",
                """{"level_id":7,"is_success":true,"ad_type":"reward"}""",
            ],
            game.ParametersOf("reward_ad_watched"));

        game.Click("Continue");
        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
    }

    [Fact]
    public void An_advertisement_that_ends_after_the_window_has_closed_still_pays()
    {
        using var game = TestGame.OnDay(3);
        var before = Coins(game);
        Open(game);

        game.Click("DoubleReward");
        game.Resolve<IWindowsManager>().CloseAllWindows();
        // The advertisement reaches its end during this wait, when its window is already gone.
        game.Wait(8);

        Assert.Equal(before + 176, Coins(game));
        Assert.Empty(game.Host.Errors);
    }

    private static void Open(TestGame game) =>
        game.Resolve<IWindowsManager>().ShowWindow(WindowNames.LevelComplete, Day);

    private static int Coins(TestGame game) => game.Resolve<ICurrencyService>().Coins;

    /// <summary>
    /// Keeps only labels made wholly of digits, in drawing order, so captions drop out and the
    /// expected lists depend on the layout.
    /// </summary>
    private static IEnumerable<int> Numbers(TestGame game) =>
        game.TextsOf<LevelResultWindow>().Where(text => text.All(char.IsDigit)).Select(int.Parse);
}
