namespace Core.Analytics;

/// <summary>Receives an event's name and its parameters, which are numbers, booleans and texts.</summary>
public delegate void AnalyticsHandler(string name, Dictionary<string, object>? data);
