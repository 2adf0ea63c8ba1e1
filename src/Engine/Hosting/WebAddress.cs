namespace Engine.Hosting;

/// <summary>An absolute http or https address: the only kind that may be handed to the system to open.</summary>
public sealed record WebAddress
{
    private WebAddress(string text) => Text = text;

    public string Text { get; }

    /// <summary>Whether what is sent there is encrypted, to a server whose certificate is checked.</summary>
    public bool IsSecure => Text.StartsWith("https:", StringComparison.Ordinal);

    /// <summary>
    /// The address with the user name and password that may be written into it replaced by "***", for the log.
    /// Anything that is not an address comes back as it is.
    /// </summary>
    public static string WithoutCredentials(string text)
    {
        var authority = text.IndexOf("://", StringComparison.Ordinal) + 3;
        if (authority < 3)
        {
            return text;
        }

        // The user's part ends at the last "@" before the path; a backslash starts the path as a slash does.
        var end = text.IndexOfAny(['/', '\\', '?', '#'], authority);
        var at = text.AsSpan(authority, (end < 0 ? text.Length : end) - authority).LastIndexOf('@');
        return at < 0 ? text : string.Concat(text.AsSpan(0, authority), "***", text.AsSpan(authority + at));
    }

    /// <returns>Null for anything else, such as a file, a program or another scheme.</returns>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri.AbsoluteUri)
            : null;
}
