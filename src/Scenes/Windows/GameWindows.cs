/*
 * Ties each window's name to the controller that runs it and the template that builds its look, in
 * one container. A window has to have an entry here for the container to know it. Of the first
 * start's windows only the username one is listed.
 */
using Core.UI.Windows;
using Gameplay.UI;
using Gameplay.UI.BrokenContent;
using Gameplay.UI.GameHud;
using Gameplay.UI.Leaderboard;
using Gameplay.UI.LevelResult;
using Gameplay.UI.MainMenu;
using Gameplay.UI.Rate;
using Gameplay.UI.Settings;
using Gameplay.UI.Unlock;
using Gameplay.UI.Username;
using Gameplay.UI.WorkInProgress;
using Scenes.Windows.Boards;
using Scenes.Windows.Hud;

namespace Scenes.Windows;

/// <summary>The windows that the game scene can show.</summary>
public static class GameWindows
{
    /// <summary>
    /// Each call makes a new container. The leaderboard's template is also made anew by Create,
    /// while the username template is the one instance that FirstStartTemplates holds.
    /// </summary>
    public static WindowsContainer Table() => new(
        WindowInfo.For<MainMenuController>(WindowNames.MainMenu, MainMenuTemplate.Template),
        WindowInfo.For<GameHudController>(WindowNames.GameHud, GameHudTemplate.Template),
        WindowInfo.For<LeaderboardController>(WindowNames.Leaderboard, LeaderboardTemplate.Create()),
        WindowInfo.For<LevelResultController>(WindowNames.LevelComplete, LevelResultTemplate.Template),
        WindowInfo.For<SettingsController>(WindowNames.Settings, SettingsTemplate.Template),
        WindowInfo.For<UsernameWindowController>(WindowNames.Username, FirstStartTemplates.Username),
        WindowInfo.For<UnlockWindowController>(WindowNames.Unlock, UnlockTemplate.Template),
        WindowInfo.For<RateWindowController>(WindowNames.Rate, NoticeTemplates.Rate),
        WindowInfo.For<WorkInProgressController>(WindowNames.WorkInProgress, NoticeTemplates.WorkInProgress),
        WindowInfo.For<BrokenContentController>(WindowNames.BrokenContent, NoticeTemplates.BrokenContent));
}
