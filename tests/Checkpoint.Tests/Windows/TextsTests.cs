/*
 * Checks the translations in two ways: the files of both languages are compared with each other,
 * and then each language is walked through the windows in search of raw keys and shortened labels.
 * AssertReadable does the second check on whatever is shown at that moment, so it is called again
 * after each change of window.
 */
using Checkpoint.Tests.Harness;
using Core.Localization;
using Core.UI.Windows;
using Engine.Widgets;
using Gameplay.Game.Level;
using Gameplay.UI;
using Gameplay.UI.Unlock;

namespace Checkpoint.Tests.Windows;

public sealed class TextsTests
{
    [Fact]
    public void Both_languages_have_the_same_texts_with_the_same_placeholders()
    {
        using var host = new TestHost();

        // Without this, a wrong folder would give two empty lists, which are equal.
        Assert.NotEmpty(Outline("English"));
        Assert.Equal(Outline("English"), Outline("Russian"));

        // Makes one line for each text from file name, key, number of opening braces and whether
        // it has content. In Test.json, a Title of "Day {0}" gives "Test.json Title 1 True".
        // Sorting makes the order within the files irrelevant.
        IEnumerable<string> Outline(string language) => host.Content.List($"Texts/{language}")
            .SelectMany(file => host.Content.ReadJson<Dictionary<string, string>>(file).Select(text =>
                $"{Path.GetFileName(file)} {text.Key} {text.Value.Count('{')} {text.Value.Length > 0}"))
            .Order(StringComparer.Ordinal);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void No_window_shows_a_raw_key_or_cuts_a_text_short(string language)
    {
        var host = new TestHost();
        host.Store.Set("language", language);
        host.Store.Set("progress", """{"level":3}""");
        using var game = TestGame.FirstStart(host);
        // The first start asks three questions, consent, age and name, and Accept answers each.
        for (var question = 0; question < 3; question++)
        {
            AssertReadable(game);
            game.Click("Accept");
        }

        AssertReadable(game);
        game.WaitUntilLoaded();
        (string Name, object? Data)[] windows =
        [
            (WindowNames.Settings, null),
            (WindowNames.Username, false),
            (WindowNames.Rate, null),
            (WindowNames.WorkInProgress, null),
            (WindowNames.WorkInProgress, game.Resolve<ILocalization>().GetTranslation("MainWindow/NoLevelsAvailable")),
            (WindowNames.LevelComplete, new LevelState { levelNumber = 50, quarantineCoinsCount = 9999 }),
            (WindowNames.Unlock, new UnlockWindowController.UnlockData(null, "Devices/UVName")),
        ];
        foreach (var (name, data) in windows)
        {
            game.Resolve<IWindowsManager>().ShowWindow(name, data);
            // Gives the window time to finish its opening, so that its final texts are judged.
            game.Wait(2.5f);
            AssertReadable(game);
        }

        Assert.Empty(host.Errors);
    }

    private static void AssertReadable(TestGame game) => Assert.All(game.Shown<Label>(), label =>
    {
        Assert.False(label.IsShortened, label.Text);
        // Finds a letter, a slash and a capital, as the "w/N" in MainWindow/NoLevelsAvailable.
        Assert.DoesNotMatch("[A-Za-z]/[A-Z]", label.Text);
    });
}
