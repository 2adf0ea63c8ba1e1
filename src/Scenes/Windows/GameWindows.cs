namespace Scenes.Windows;

/// <summary>The windows that the game scene can show.</summary>
public static class GameWindows
{
    public static WindowsContainer Table() => new(
        WindowInfo.For<MainMenuController>(WindowNames.MainMenu, MainMenuTemplate.Template),
        WindowInfo.For<LevelResultController>(WindowNames.LevelComplete, LevelResultTemplate.Template),
        WindowInfo.For<SettingsController>(WindowNames.Settings, SettingsTemplate.Template),
        WindowInfo.For<UsernameWindowController>(WindowNames.Username, FirstStartTemplates.Username),
        WindowInfo.For<UnlockWindowController>(WindowNames.Unlock, UnlockTemplate.Template),
        WindowInfo.For<RateWindowController>(WindowNames.Rate, NoticeTemplates.Rate),
        WindowInfo.For<WorkInProgressController>(WindowNames.WorkInProgress, NoticeTemplates.WorkInProgress));
}
