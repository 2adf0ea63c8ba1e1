/*
 * Checks the settings window and the name window opened from it, through clicks and typing as a
 * player would use them. OpenSettings starts each test on day 3 with the window open. Results are
 * read in three places: the events sent, the settings service and the labels on the screen.
 */
using Checkpoint.Tests.Harness;
using Engine.Input;
using Engine.Widgets;
using Gameplay.Game.Settings;
using Gameplay.UI;
using Gameplay.UI.MainMenu;
using Gameplay.UI.Settings;

namespace Checkpoint.Tests.Windows;

public sealed class SettingsTests
{
    [Fact]
    public void Each_click_changes_one_setting_and_opening_changes_none()
    {
        using var game = OpenSettings();
        // Opening sets the toggles to the saved values, and that must not be reported as a change.
        Assert.Empty(game.ParametersOf("settings_change"));

        game.Click("Music");
        game.Click("Vibration");
        game.Click("Sound");
        game.Click("Sound");
        game.Click("Language");

        Assert.Equal(
            [
                """{"name":"music","value":false}""",
                """{"name":"vibration","value":false}""",
                """{"name":"sound","value":false}""",
                """{"name":"sound","value":true}""",
                """{"name":"language","value":"Russian"}""",
            ],
            game.ParametersOf("settings_change"));
        // The menu behind the window must change its language at once, without being opened again.
        Assert.Contains("ИГРАТЬ", game.TextsOf<MainMenuWindow>());

        game.Click("Continue");
        game.Click("Settings");
        var view = game.FindAll<SettingsWindow>().Single();
        // The window is opened anew, so the toggles show what was saved. Sound was clicked twice
        // and is therefore on again.
        Assert.Equal((false, true, false), (view.MusicToggle.IsOn, view.SoundToggle.IsOn, view.VibrationToggle.IsOn));
    }

    [Fact]
    public void A_new_name_is_kept_as_typed_and_shown_without_markup()
    {
        // The blanks at the ends must survive, and the tags must be shown as plain characters,
        // which is why IsRich has to be false.
        const string Name = " <b>Юля</b> ";
        using var game = OpenSettings();

        game.Click("Name");
        game.Type(Name);
        game.Click("Accept");

        var shown = game.FindAll<SettingsWindow>().Single().PlayerNameText;
        Assert.Equal((Name, false), (shown.Text, shown.IsRich));
        Assert.Equal(Name, game.Resolve<IGameSettingsService>().Username);
        Assert.Equal([$$"""{"new_nickname":"{{Name}}"}"""], game.ParametersOf("nickname_change"));
    }

    [Fact]
    public void A_name_typed_in_the_moment_before_the_click_on_accept_is_kept_whole()
    {
        using var game = OpenSettings();
        game.Click("Name");
        // Accept does not take clicks from the very start, and the raw input below does not wait
        // for it, so the test has to.
        game.WaitUntil(() => game.Reachable("Accept") is { IsInteractable: true });
        var accept = game.Reachable("Accept")!.ScreenCenter;

        // The text and the click are sent in one batch with no frame asked for between them. If
        // the click were handled before the typed text, the name would be lost or cut.
        game.Do(input =>
        {
            input.Type("Nightwatch");
            input.MovePointer(accept);
            input.Press(Key.MouseLeft);
            input.Release(Key.MouseLeft);
        });
        game.Wait(0.5f);

        Assert.Equal("Nightwatch", game.Resolve<IGameSettingsService>().Username);
    }

    [Fact]
    public void A_blank_name_is_refused_and_cancelling_keeps_the_old_one()
    {
        using var game = OpenSettings();
        game.Click("Name");
        var field = game.Shown<TextField>().Single();

        // Blanks, and characters that show nothing either: a mark with no letter, a joiner, a filler.
        foreach (var blank in new[] { "   ", "\u0301\u200D\u3164" })
        {
            game.Type(blank);
            game.Click("Accept");
            // After a refusal the window stays open and the field shows the old name again.
            Assert.Equal((WindowNames.Username, TestGame.PlayerName), (game.TopWindow, field.Text));
        }

        game.Type(new string('Ж', 30));
        // Typing replaces the old name, and the field stops at 24 characters, so 6 of the 30 are
        // dropped.
        Assert.Equal(new string('Ж', 24), field.Text);

        game.Click("Cancel");
        Assert.Contains(TestGame.PlayerName, game.TextsOf<SettingsWindow>());
        // Covers the whole test: neither the refused names nor the cancelled one may send an
        // event.
        Assert.Empty(game.ParametersOf("nickname_change"));
    }

    private static TestGame OpenSettings()
    {
        var game = TestGame.OnDay(3);
        game.Click("Settings");
        return game;
    }
}
