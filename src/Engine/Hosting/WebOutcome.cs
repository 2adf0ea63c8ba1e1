namespace Engine.Hosting;

public enum WebOutcome
{
    Success,

    /// <summary>
    /// The service was unreachable, the connection broke or timed out, or the certificate was refused.
    /// </summary>
    ConnectionError,

    /// <summary>The service answered with an error status or with a body that could not be received.</summary>
    ProtocolError,
}
