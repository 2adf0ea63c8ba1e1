using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Checkpoint.Tests.Boards;

/// <summary>A real HTTPS server on loopback, with a self-signed certificate and one answer to everything.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate;
    private readonly string _answer;

    /// <param name="answer">Written as it stands. An empty one keeps the client waiting until it gives up.</param>
    public LoopbackServer(string answer, string certifiedAddress = "127.0.0.1", int certifiedDays = 1)
    {
        _answer = answer;
        _certificate = Certify(certifiedAddress, certifiedDays);
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Url => $"https://{_listener.LocalEndpoint}/scores";

    /// <summary>The whole text of each request that got through the handshake.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Trusts this server's certificate and no other.</summary>
    public X509ChainPolicy Trust => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { _certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    };

    public static string Answer(string body, string status = "200 OK", string headers = "") =>
        $"HTTP/1.1 {status}\r\n{headers}Connection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static X509Certificate2 Certify(string address, int days)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        var request = new CertificateRequest("CN=Loopback", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-7), now.AddDays(days));

        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    private static async Task<string> ReadRequestAsync(Stream stream)
    {
        const string LengthHeader = "Content-Length: ";
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var head = new StringBuilder();
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Append(line).Append('\n');
            if (line.StartsWith(LengthHeader, StringComparison.Ordinal))
            {
                body = new char[int.Parse(line[LengthHeader.Length..], CultureInfo.InvariantCulture)];
            }
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return head.Length == 0 ? "" : $"{head}\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}";
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            try
            {
                await ServeAsync(client);
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // The client hung up, as it should on a bad certificate.
            }
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(_certificate);
        if (await ReadRequestAsync(stream) is { Length: > 0 } request)
        {
            Requests.Enqueue(request);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(_answer));

            // Stays on the line until the client hangs up.
            await stream.CopyToAsync(Stream.Null);
        }
    }
}
