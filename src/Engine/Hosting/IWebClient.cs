namespace Engine.Hosting;

public interface IWebClient
{
    /// <summary>Sends a request without blocking the frame. A failed transfer is a result, not an exception.</summary>
    Task<WebResult> SendAsync(WebCall call);
}
