namespace Engine.Hosting;

/// <summary>An absolute http or https address: the only kind that may be handed to the system to open.</summary>
public sealed record WebAddress
{
    private WebAddress(string text) => Text = text;

    public string Text { get; }

    /// <summary>Whether what is sent there is encrypted, to a server whose certificate is checked.</summary>
    public bool IsSecure => Text.StartsWith("https:", StringComparison.Ordinal);

    /// <returns>Null for anything else, such as a file, a program or another scheme.</returns>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri.AbsoluteUri)
            : null;
}
