namespace Core.Analytics;

/// <summary>The registry of analytics modules.</summary>
public interface IAnalyticsService
{
    /// <summary>Initialises the module, unless it is already registered.</summary>
    void RegisterModule(IAnalyticsModule analyticsModule);
}
