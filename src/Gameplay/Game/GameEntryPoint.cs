/*
 * Leads from the loading screen to the main menu in one asynchronous sequence, which Start
 * launches without waiting for it. The menu is shown and two more windows are prepared while the
 * loading screen is still up. That screen is hidden once the full bar has stood for about a
 * second, and only then is the day initialised and the banner shown.
 */
using Core.Ads;
using Core.Loading;
using Core.UI.LoadingScreen;
using Core.UI.Windows;
using Core.Utils;
using Engine.Composition;
using Engine.Scheduling;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Settings;
using Gameplay.UI;
using Gameplay.UI.MainMenu;

namespace Gameplay.Game;

/// <summary>Takes the loading screen over from the start-up, opens the main menu and prepares the day.</summary>
public sealed class GameEntryPoint(
    ILoadingScreen loadingScreen,
    IWindowsManager windowsManager,
    ISceneLoader sceneLoader,
    IGameSettingsService gameSettingsService,
    IDecalsProvider decalsProvider,
    ISymptomsProvider symptomsProvider,
    IBannerAds bannerAds,
    ScopeLifetime scope) : IEntryPoint, IDisposable
{
    private const float SceneLoadedProgress = 0.75f;
    private const float FullBarSeconds = 1;

    public void Start() => EnterAsync().Forget();

    public void Dispose() => sceneLoader.SceneChangeStarted -= Dispose;

    private async Task EnterAsync()
    {
        sceneLoader.SceneChangeStarted += Dispose;
        loadingScreen.SetProgress(SceneLoadedProgress);
        var mainMenu = windowsManager.ShowWindow<MainMenuController>(WindowNames.MainMenu)!;
        windowsManager.Prepare(WindowNames.GameHud, WindowNames.LevelComplete);
        loadingScreen.SetProgress(1);

        await Frame.Next;
        await DelayHelper.DelayAsync(FullBarSeconds).Within(scope);
        loadingScreen.Hide();

        // Both providers use their child lists until told otherwise, so the player's setting has
        // to reach them before InitializeLevel; templates looked up earlier would come from the
        // child list.
        decalsProvider.SetIsAdult(gameSettingsService.IsAdult);
        symptomsProvider.SetIsAdult(gameSettingsService.IsAdult);
        mainMenu.InitializeLevel();
        bannerAds.ShowBannerAd();
    }
}
