namespace Core.Analytics;

/// <summary>Passes events on to one destination.</summary>
public interface IAnalyticsModule
{
    void Initialize(IAnalyticsDispatcher dispatcher);
}
