namespace Analytics.Modules;

/// <summary>The seam to the analytics service's own library.</summary>
public interface IAnalyticsSdk
{
    void Activate(string apiKey, bool isLoggingEnabled);

    /// <param name="parametersJson">One compact JSON object.</param>
    void ReportEvent(string name, string parametersJson);

    void PauseSession();

    void ResumeSession();
}
