namespace Core.Analytics;

/// <summary>Where modules subscribe to events. A handler can be subscribed only once, in either way.</summary>
public interface IAnalyticsDispatcher
{
    void SubscribeOnAllEvents(AnalyticsHandler handler, IReadOnlySet<string>? excludedEvents = null);

    void SubscribeOnEvent(string eventName, AnalyticsHandler handler);
}
