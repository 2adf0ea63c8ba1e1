/*
 * Runs the start-up as one asynchronous sequence, in which each stage is awaited before the next
 * begins. The questions come first, with the loading screen hidden; then the screen returns,
 * advertising gets a limited time to start, and the game scene loads while reporting to the bar.
 * The waits for windows and for advertising are tied to the scope through Within.
 */
using Core.Ads;
using Core.Analytics;
using Core.Audio;
using Core.Identity;
using Core.Loading;
using Core.UI.LoadingScreen;
using Core.UI.Windows;
using Core.Utils;
using Engine;
using Engine.Composition;
using Engine.Scheduling;
using Gameplay.Game;
using Gameplay.Game.Settings;
using Gameplay.Gdpr;
using Gameplay.UI;
using Gameplay.UI.Age;
using Gameplay.UI.Gdpr;
using Gameplay.UI.Username;

namespace Gameplay.Bootstrap;

/// <summary>
/// Starts the application: asks the questions that are still unanswered, starts analytics and advertising, and loads
/// the game scene. Quitting at a question ends the start-up there.
/// </summary>
public sealed class BootstrapEntryPoint(
    ILoadingScreen loadingScreen,
    ISceneLoader sceneLoader,
    IAdsInitializer adsInitializer,
    IGdprService gdprService,
    IGameSettingsService gameSettingsService,
    IWindowsManager windowsManager,
    IAudioService audioService,
    IAnalyticsInitializer analyticsInitializer,
    IAnalyticsSender analyticsSender,
    IAudioSettings audioSettings,
    IDeviceIdentity deviceIdentity,
    ScopeLifetime scope) : IEntryPoint
{
    private const int FrameRate = 60;
    private const float AdsTimeoutSeconds = 5;

    // Marks on the loading bar. The game scene's entry point fills what is left.
    private const float AdsReadyProgress = 0.1f;
    /// <summary>
    /// The scene's own progress is scaled by the share and shifted by the start: 0 shows as 0.25,
    /// 0.5 as 0.5 and 1 as 0.75, which leaves the last quarter.
    /// </summary>
    private const float SceneLoadStart = 0.25f;
    private const float SceneLoadShare = 0.5f;

    public void Start() => StartAsync().Forget();

    private async Task StartAsync()
    {
        Screen.TargetFrameRate = FrameRate;
        loadingScreen.Hide();

        // The stack never closes its last window, so the questions need one beneath them.
        windowsManager.ShowWindow(WindowNames.Empty);
        audioService.Initialize();
        audioService.PlayMusic(audioSettings.LoadingMusic);

        await AskQuestionsAsync();

        loadingScreen.Show();
        // Gives the loading screen a frame of its own before the advertising start-up begins.
        await Frame.Next;
        await InitializeAdsAsync();
        loadingScreen.SetProgress(AdsReadyProgress);
        loadingScreen.SetProgress(SceneLoadStart);
        await sceneLoader.LoadSceneSingleAsync(
            SceneNames.Game, progress => loadingScreen.SetProgress(progress * SceneLoadShare + SceneLoadStart));
    }

    /// <summary>
    /// Each question is skipped if its answer is already stored, so a player who has answered all
    /// three passes through without a window. The events read the settings only after the window
    /// has closed, when the answer is in place.
    /// </summary>
    private async Task AskQuestionsAsync()
    {
        if (!gdprService.IsPrivacyPolicyAccepted)
        {
            await Closed(windowsManager.ShowWindow<GdprWindowController>(WindowNames.Gdpr));
        }

        // Not a moment sooner: nothing is recorded without consent.
        analyticsInitializer.Initialize();
        analyticsSender.SendEvent("session_start", new() { ["device_id"] = deviceIdentity.Id });

        if (!gameSettingsService.IsAdultSet)
        {
            await Closed(windowsManager.ShowWindow<AgeWindowController>(WindowNames.Age));
            analyticsSender.SendEvent("age_confirm", new() { ["is_16_or_older"] = gameSettingsService.IsAdult });
        }

        if (!gameSettingsService.IsUsernameSet)
        {
            const bool IsFirstStart = true;
            await Closed(windowsManager.ShowWindow<UsernameWindowController>(WindowNames.Username, IsFirstStart));
            analyticsSender.SendEvent("nickname_set", new() { ["nickname"] = gameSettingsService.Username });
        }
    }

    /// <summary>
    /// The controller must not be null here: the operator only quiets the compiler, and a null
    /// would throw.
    /// </summary>
    private Task Closed<T>(WindowController<T>? question)
        where T : Window => question!.CloseAwaiter.Within(scope);

    private async Task InitializeAdsAsync()
    {
        var initialization = adsInitializer.InitializeAsync();
        // WhenAny finishes with whichever task ends first and does not rethrow that task's
        // failure, which is why a completed initialization is awaited again below.
        await Task.WhenAny(initialization, DelayHelper.DelayAsync(AdsTimeoutSeconds)).Within(scope);
        if (initialization.IsCompleted)
        {
            await initialization;
            return;
        }

        Log.Warning($"Advertising is not ready after {AdsTimeoutSeconds} seconds; the game starts without waiting.");
        // The initialization is not cancelled; it keeps running, and advertising can still become
        // ready while the game is being played.
        initialization.Forget();
    }
}
