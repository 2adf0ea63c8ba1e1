namespace Engine.Hosting;

/// <summary>How a request ended: with the answer's text, or with a sentence on what went wrong.</summary>
public sealed record WebResult(WebOutcome Outcome, string Body = "", string Error = "");
