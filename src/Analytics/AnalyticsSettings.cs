namespace Analytics;

/// <summary>What a build needs to reach the analytics service.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>A lower-case UUID; empty in a build without an account.</summary>
    public string AppMetricaApiKey { get; init; } = "";
}
