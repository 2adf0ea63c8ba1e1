namespace Core.Analytics;

/// <summary>Where game code reports events, without knowing who receives them.</summary>
public interface IAnalyticsSender
{
    /// <summary>Delivers at once and never fails. An event that nobody has subscribed to yet is lost.</summary>
    void SendEvent(string name, Dictionary<string, object>? data);
}
