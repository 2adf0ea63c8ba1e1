/*
 * Keeps two kinds of subscription, to one named event and to all events, and passes each sent
 * event to the matching handlers synchronously on the caller's thread. Handlers of the named event
 * run first, then those of all events, each in order of subscription. Both ways of subscribing go
 * through Admit, which refuses a handler already known.
 */
using Engine;

namespace Core.Analytics;

/// <summary>The event bus between game code and the analytics modules. A failing handler harms nobody else.</summary>
public sealed class AnalyticsFacade : IAnalyticsDispatcher, IAnalyticsSender
{
    private readonly Dictionary<string, List<AnalyticsHandler>> _eventsHandlers = [];
    private readonly OrderedDictionary<AnalyticsHandler, IReadOnlySet<string>?> _allEventsHandlers = [];
    /// <summary>
    /// Spans both kinds of subscription, so one handler can hold a single subscription in all: a
    /// second event name for it is refused and logged.
    /// </summary>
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
        // Over copies taken first: a handler may subscribe another while it runs, and the newcomer hears from the
        // next event on.
        var eventHandlers = _eventsHandlers.GetValueOrDefault(name)?.ToArray() ?? [];
        var allEventsHandlers = _allEventsHandlers.ToArray();
        foreach (var handler in eventHandlers)
        {
            Deliver(handler, name, data);
        }

        foreach (var (handler, excludedEvents) in allEventsHandlers)
        {
            // A null set excludes nothing: the comparison gives null, which is not true, so the
            // event is delivered.
            if (excludedEvents?.Contains(name) != true)
            {
                Deliver(handler, name, data);
            }
        }
    }

    private static void Deliver(AnalyticsHandler handler, string name, Dictionary<string, object>? data)
    {
        // Caught for each handler separately, so the loop in SendEvent goes on to the next one and
        // the sender sees no exception.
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
        // Delegates are equal when they have the same method and target, so wrapping the same
        // method of the same object again still counts as a repeat.
        var isNew = _allHandlers.Add(handler);
        if (!isNew)
        {
            Log.Error("Повторная подписка того же обработчика");
        }

        return isNew;
    }
}
