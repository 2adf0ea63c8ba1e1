/*
 * Builds the root node and its lifetime scope, handing over the overlay and audio templates and
 * the settings. Each call to Build reads the settings again. Those of the leaderboard also pass
 * through a lookup of environment variables, which can override what was read.
 */
using Analytics;
using Engine.Composition;
using Engine.SceneGraph;
using Gameplay.Ads;
using Gameplay.DI;
using Gameplay.Game;
using Gameplay.UI.Leaderboard;
using Scenes.Settings;
using Scenes.Windows;

namespace Scenes.Application;

/// <summary>What lies beneath every scene: the root scope with its templates and settings.</summary>
public static class RootScene
{
    /// <summary>
    /// The initializer runs before Add, so the node receives a scope whose properties are already
    /// set.
    /// </summary>
    public static LifetimeScope Build() => new Node("Root").Add(new RootLifetimeScope
    {
        LoadingScreenTemplate = OverlayTemplates.LoadingScreen,
        BlockerTemplate = OverlayTemplates.Blocker,
        AudioServiceTemplate = AudioRig.Template,
        CoreSettings = SettingsFiles.Read<CoreSettings>("Core"),
        AudioSettings = SettingsFiles.Read<AudioSettings>("Audio"),
        LinkSettings = SettingsFiles.Read<LinkSettings>("Links"),
        AnalyticsSettings = SettingsFiles.Read<AnalyticsSettings>("Analytics"),
        AdsSettings = SettingsFiles.Read<AdsSettings>("Ads"),
        LeaderboardSettings = SettingsFiles.Read<LeaderboardSettings>("Leaderboard")
            .OverriddenBy(Environment.GetEnvironmentVariable),
    });
}
