/*
 * Walks once through the unlock window and checks at which moments a click counts. The steps share
 * one clock, so changing a wait shifts all that follow.
 */
using Checkpoint.Tests.Harness;
using Core.UI.Windows;
using Gameplay.UI;
using Gameplay.UI.Unlock;

namespace Checkpoint.Tests.Windows;

public sealed class UnlockTests
{
    [Fact]
    public void The_window_ignores_clicks_until_the_lock_is_broken_and_closes_once_after_the_flight()
    {
        using var game = TestGame.OnDay(3);
        var middle = game.Host.Size / 2;
        game.Resolve<IWindowsManager>()
            .ShowWindow(WindowNames.Unlock, new UnlockWindowController.UnlockData(null, "Devices/XRayName"));
        Assert.Contains(game.TextsOf<UnlockWindow>(), text => text.Contains("X-ray", StringComparison.Ordinal));

        game.Wait(1.5f);
        // Comes too early and must be forgotten: two seconds later the window is still open.
        game.Click(middle);
        game.Wait(2);
        Assert.Equal(WindowNames.Unlock, game.TopWindow);

        game.Click(middle);
        game.Wait(0.5f);
        // The click before it started the flight, and this one must neither close the window nor
        // start the flight again, so the landing sound is heard only once.
        game.Click(middle);
        Assert.Equal(WindowNames.Unlock, game.TopWindow);

        game.Wait(0.35f);
        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
        Assert.Single(game.Host.Audio.Started, clip => clip.Contains("UnlockLanded", StringComparison.Ordinal));
        Assert.Empty(game.Host.Errors);
    }
}
