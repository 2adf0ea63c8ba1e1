using Analytics.Modules;

namespace Checkpoint.Tests.Harness;

/// <summary>An analytics service that keeps what it is told.</summary>
public sealed class RecordingAnalytics : IAnalyticsSdk
{
    /// <summary>Each event with its parameters as compact JSON, in order.</summary>
    public List<(string Name, string Parameters)> Events { get; } = [];

    /// <summary>"activate", "pause" and "resume", in order.</summary>
    public List<string> Session { get; } = [];

    public void Activate(string apiKey, bool isLoggingEnabled) => Session.Add("activate");

    public void ReportEvent(string name, string parametersJson) => Events.Add((name, parametersJson));

    public void PauseSession() => Session.Add("pause");

    public void ResumeSession() => Session.Add("resume");
}
