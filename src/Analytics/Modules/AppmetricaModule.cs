/*
 * Forwards events from the dispatcher to the SDK as JSON, and turns changes of window focus into
 * session pauses and resumes. Initialize must run first, since it makes both subscriptions.
 */
using Core.Analytics;
using Engine;
using Engine.Input;
using Newtonsoft.Json;

namespace Analytics.Modules;

/// <summary>Reports every event to the analytics service, and pauses its session while out of focus.</summary>
public sealed class AppmetricaModule(string apiKey, IAnalyticsSdk sdk, InputState input) : IAnalyticsModule
{
    /// <summary>
    /// Starts as false, meaning a running session, so a first report of gained focus does nothing.
    /// </summary>
    private bool _actualPauseStatus;

    public void Initialize(IAnalyticsDispatcher dispatcher)
    {
        Log.Info("Регистрация модуля аналитики - Appmetrica");
        // Activation comes before the subscriptions, so neither an event nor a focus change
        // reaches the SDK ahead of it.
        sdk.Activate(apiKey, isLoggingEnabled: true);
        input.FocusChanged += ApplicationOnfocusChanged;
        dispatcher.SubscribeOnAllEvents(ReportEvent);
    }

    private void ReportEvent(string eventName, Dictionary<string, object>? eventData)
    {
        if (eventData is not null && !string.IsNullOrEmpty(eventName))
        {
            sdk.ReportEvent(eventName, JsonConvert.SerializeObject(eventData));
        }
    }

    private void ApplicationOnfocusChanged(bool status)
    {
        var isPaused = !status;
        // Repeated reports of the same state stop here, so pauses and resumes strictly alternate.
        if (isPaused == _actualPauseStatus)
        {
            return;
        }

        _actualPauseStatus = isPaused;
        if (isPaused)
        {
            sdk.PauseSession();
        }
        else
        {
            sdk.ResumeSession();
        }
    }
}
