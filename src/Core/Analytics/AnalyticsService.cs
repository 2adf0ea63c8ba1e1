/*
 * Starts each module once, on its first registration, by handing it the dispatcher to subscribe
 * to; registering the same instance again does nothing.
 */
namespace Core.Analytics;

/// <inheritdoc cref="IAnalyticsService"/>
public sealed class AnalyticsService(IAnalyticsDispatcher dispatcher) : IAnalyticsService
{
    private readonly HashSet<IAnalyticsModule> _analyticsModules = [];

    public void RegisterModule(IAnalyticsModule analyticsModule)
    {
        if (_analyticsModules.Add(analyticsModule))
        {
            analyticsModule.Initialize(dispatcher);
        }
    }
}
