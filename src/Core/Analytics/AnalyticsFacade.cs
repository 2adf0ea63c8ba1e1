using Engine;

namespace Core.Analytics;

/// <summary>The event bus between game code and the analytics modules. A failing handler harms nobody else.</summary>
public sealed class AnalyticsFacade : IAnalyticsDispatcher, IAnalyticsSender
{
    private readonly Dictionary<string, List<AnalyticsHandler>> _eventsHandlers = [];
    private readonly OrderedDictionary<AnalyticsHandler, IReadOnlySet<string>?> _allEventsHandlers = [];
    private readonly HashSet<AnalyticsHandler> _allHandlers = [];

    public void SubscribeOnAllEvents(AnalyticsHandler handler, IReadOnlySet<string>? excludedEvents = null)
    {
        if (Admit(handler))
        {
            _allEventsHandlers.Add(handler, excludedEvents);
        }
    }

    public void SubscribeOnEvent(string eventName, AnalyticsHandler handler)
    {
        if (Admit(handler))
        {
            _eventsHandlers.TryAdd(eventName, []);
            _eventsHandlers[eventName].Add(handler);
        }
    }

    public void SendEvent(string name, Dictionary<string, object>? data)
    {
        foreach (var handler in _eventsHandlers.GetValueOrDefault(name) ?? [])
        {
            Deliver(handler, name, data);
        }

        foreach (var (handler, excludedEvents) in _allEventsHandlers)
        {
            if (excludedEvents?.Contains(name) != true)
            {
                Deliver(handler, name, data);
            }
        }
    }

    private static void Deliver(AnalyticsHandler handler, string name, Dictionary<string, object>? data)
    {
        try
        {
            handler(name, data);
        }
        catch (Exception error)
        {
            Log.Error($"Ошибка при отправке ивента {name}: {error}");
        }
    }

    private bool Admit(AnalyticsHandler handler)
    {
        var isNew = _allHandlers.Add(handler);
        if (!isNew)
        {
            Log.Error("Повторная подписка того же обработчика");
        }

        return isNew;
    }
}
