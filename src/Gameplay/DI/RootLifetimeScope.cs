/*
 * Fills the application's root container. Configure registers the core services first and the
 * game's own after them, and RegisterLeaderboard adds the leaderboard's settings and its two
 * services as one group. Templates and settings arrive through required properties, so a scope
 * cannot be created without setting them.
 */
using Analytics;
using Autofac;
using Core.Audio;
using Core.DI;
using Core.Identity;
using Core.UI.Blocker;
using Core.UI.LoadingScreen;
using Engine.Composition;
using Engine.SceneGraph;
using Gameplay.Ads;
using Gameplay.Game;
using Gameplay.Game.Localization;
using Gameplay.Game.Progress;
using Gameplay.Game.Rate;
using Gameplay.Game.Settings;
using Gameplay.Game.Stats;
using Gameplay.UI.Leaderboard;
using Gameplay.Vibration;
using Leaderboard;

namespace Gameplay.DI;

/// <summary>The services that live as long as the application. Every scene's scope is a child of this one.</summary>
public sealed class RootLifetimeScope : LifetimeScope
{
    public required Template<LoadingScreen> LoadingScreenTemplate { private get; init; }

    public required Template<Blocker> BlockerTemplate { private get; init; }

    public required Template<AudioService> AudioServiceTemplate { private get; init; }

    public required CoreSettings CoreSettings { private get; init; }

    public required AudioSettings AudioSettings { private get; init; }

    public required LinkSettings LinkSettings { private get; init; }

    public required AnalyticsSettings AnalyticsSettings { private get; init; }

    public required AdsSettings AdsSettings { private get; init; }

    public required LeaderboardSettings LeaderboardSettings { private get; init; }

    /// <summary>
    /// These calls only describe services to Autofac, which resolves dependencies once the
    /// container is built. A service may therefore depend on one registered further down; order
    /// decides only which of two registrations of the same service is the default.
    /// </summary>
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterSceneLoader();
        builder.RegisterLocalSaves();
        builder.RegisterDeviceIdentity();
        builder.RegisterCoreUi(BlockerTemplate, LoadingScreenTemplate);
        builder.RegisterAnalyticsCore();
        builder.RegisterAnalytics(AnalyticsSettings);
        // These three settings objects are registered on their own, whereas the analytics and ads
        // settings go as arguments to the registrations of their features.
        builder.RegisterAsset(CoreSettings);
        builder.RegisterAsset(AudioSettings);
        builder.RegisterAsset(LinkSettings);
        builder.RegisterLocalization();
        builder.RegisterAds(AdsSettings);
        builder.RegisterGameSettings();
        builder.RegisterRateService();
        builder.RegisterGameProgress();
        builder.RegisterAudioService(AudioServiceTemplate);
        builder.RegisterVibrationService();
        builder.RegisterStatisticsService();
        RegisterLeaderboard(builder);
    }

    private void RegisterLeaderboard(ContainerBuilder builder)
    {
        // Registered beside the services rather than passed to them, as RegisterService takes no
        // settings here.
        builder.RegisterAsset(LeaderboardSettings);
        builder.RegisterService<LeaderboardService>();
        builder.RegisterService<LeaderboardHelper>();
    }
}
