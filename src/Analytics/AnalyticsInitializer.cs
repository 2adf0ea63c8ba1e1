/*
 * Builds the analytics modules and hands them to the service, which starts each one on
 * registration. Every call makes a new module, so a repeated call registers another.
 */
using Analytics.Modules;
using Core.Analytics;
using Engine.Input;

namespace Analytics;

/// <inheritdoc cref="IAnalyticsInitializer"/>
public sealed class AnalyticsInitializer(
    IAnalyticsService analyticsService,
    AnalyticsSettings settings,
    IAnalyticsSdk sdk,
    InputState input) : IAnalyticsInitializer
{
    public void Initialize() =>
        analyticsService.RegisterModule(new AppmetricaModule(settings.AppMetricaApiKey, sdk, input));

    public void CreateDebugLogEventsModule() => analyticsService.RegisterModule(new DebugAnalyticsModule());
}
