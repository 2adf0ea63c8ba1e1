namespace Engine.Hosting;

/// <summary>A web request. <paramref name="Timeout"/> covers the whole exchange, the answer's body included.</summary>
public sealed record WebCall(HttpMethod Method, string Url, TimeSpan Timeout)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }
}
