/*
 * Subscribes one handler to all events, with no exclusions, so each event the dispatcher delivers
 * becomes one log line: its name, then its data as JSON. Null and empty data are logged alike.
 */
using Engine;
using Newtonsoft.Json;

namespace Core.Analytics;

/// <summary>Writes every event to the log.</summary>
public sealed class DebugAnalyticsModule : IAnalyticsModule
{
    public void Initialize(IAnalyticsDispatcher dispatcher)
    {
        Log.Info("Регистрация модуля аналитики для дебага");
        dispatcher.SubscribeOnAllEvents(ReportEvent);
    }

    private void ReportEvent(string name, Dictionary<string, object>? data)
    {
        var parameters = data is { Count: > 0 }
            ? $"с параметрами: {JsonConvert.SerializeObject(data)}"
            : "без параметров";
        Log.Info($"Отправляю евент аналитики <color=green>{name}</color> {parameters}");
    }
}
