using Analytics.Modules;
using Engine;
using Newtonsoft.Json;

namespace StandIns;

/// <summary>
/// Stands in for the analytics service: appends each event to a file as one line of JSON and sends nothing anywhere.
/// A file that outgrows its limit loses its older half.
/// </summary>
public sealed class AnalyticsFile(string path, long maxBytes = 1 << 20) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private bool _isFailing;

    public void Activate(string apiKey, bool isLoggingEnabled)
    {
        if (isLoggingEnabled)
        {
            Log.Info($"Analytics events stay on this machine, in {path}");
        }
    }

    public void ReportEvent(string name, string parametersJson)
    {
        try
        {
            File.AppendAllText(path, $"{{\"name\":{JsonConvert.ToString(name)},\"parameters\":{parametersJson}}}\n");
            if (new FileInfo(path).Length > maxBytes)
            {
                DropOlderHalf();
            }

            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Warning($"Analytics events cannot be written to {path}: {error.Message}");
            }

            _isFailing = true;
        }
    }

    // A file has no sessions to time.
    public void PauseSession()
    {
    }

    public void ResumeSession()
    {
    }

    private void DropOlderHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan()[^(int)(maxBytes / 2)..];
        File.WriteAllBytes(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
