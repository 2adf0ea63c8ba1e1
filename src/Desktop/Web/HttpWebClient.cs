using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Engine.Hosting;

namespace Desktop.Web;

/// <summary>
/// Sends requests over the network, away from the main loop, to https addresses only. It follows no redirect, because the request's headers,
/// an access key among them, would travel along to wherever that points.
/// </summary>
/// <param name="trust">Which certificates to accept; by default those that the system trusts.</param>
public sealed class HttpWebClient(X509ChainPolicy? trust = null) : IWebClient, IDisposable
{
    /// <summary>Far more than any answer the game asks for, and little enough to parse within a frame.</summary>
    public const int MaxAnswerBytes = 512 * 1024;

    // Made on first use: most runs never touch the network.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        SslOptions = { CertificateChainPolicy = trust },
    }));

    // On the thread pool from the start: looking up a proxy or the system's certificates can block.
    public Task<WebResult> SendAsync(WebCall call) => Task.Run(() => ExchangeAsync(call));

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private static HttpRequestMessage ToRequest(WebCall call, WebAddress address)
    {
        var request = new HttpRequestMessage(call.Method, address.Text);
        foreach (var (name, value) in call.Headers)
        {
            request.Headers.Add(name, value);
        }

        if (call.Body is { } body)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = call.ContentType is { } type ? new MediaTypeHeaderValue(type) : null;
        }

        return request;
    }

    private static async Task<WebResult> ReadAnswerAsync(HttpResponseMessage response, CancellationToken deadline)
    {
        if (!response.IsSuccessStatusCode)
        {
            return Failure(WebOutcome.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        try
        {
            await response.Content.LoadIntoBufferAsync(MaxAnswerBytes, deadline);
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline), Encoding.UTF8);
            return new WebResult(WebOutcome.Success, await reader.ReadToEndAsync(deadline));
        }
        catch (HttpRequestException error)
        {
            return Failure(WebOutcome.ProtocolError, error.GetBaseException().Message);
        }
    }

    private static WebResult Failure(WebOutcome outcome, string error) => new(outcome, Error: error);

    private async Task<WebResult> ExchangeAsync(WebCall call)
    {
        // A request carries the access key in its headers: nothing goes out unencrypted.
        if (WebAddress.Parse(call.Url) is not { IsSecure: true } address)
        {
            return Failure(WebOutcome.ConnectionError, "The address is not an https address, and nothing was sent.");
        }

        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            using var request = ToRequest(call, address);
            using var response =
                await _client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return await ReadAnswerAsync(response, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return Failure(WebOutcome.ConnectionError, "The request timed out.");
        }
        catch (HttpRequestException error)
        {
            return Failure(WebOutcome.ConnectionError, error.GetBaseException().Message);
        }
    }
}
