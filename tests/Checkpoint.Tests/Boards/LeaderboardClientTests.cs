/*
 * Sends leaderboard requests through LeaderboardService and HttpWebClient to a LoopbackServer,
 * then checks the text that arrived, the result and the log. The nested Client joins the pieces:
 * the service calls it as its web client, and it passes the call to the real one. Two tests skip
 * the service and use HttpWebClient directly, to see the outcome of a plain address and of a
 * timeout. An empty request list is the proof that nothing was sent.
 */
using Checkpoint.Tests.Harness;
using Desktop.Web;
using Engine.Hosting;
using Gameplay.UI.Leaderboard;
using Leaderboard;
using static Checkpoint.Tests.Boards.LoopbackServer;

namespace Checkpoint.Tests.Boards;

/// <summary>The real client against a real HTTPS server.</summary>
public sealed class LeaderboardClientTests
{
    /// <summary>
    /// A recognisable value, so that requests can be checked for its presence and log lines for its
    /// absence.
    /// </summary>
    private const string Key = "s3cret-key";
    /// <summary>
    /// The three prefixes tell failures apart: no usable connection, an answer refused for its
    /// status or size, and a body that cannot be read as a leaderboard.
    /// </summary>
    private const string ReadNetworkError = "Ошибка сети при получении лидерборда: ";
    private const string ReadUnexpectedError = "Неожиданная ошибка при получении лидерборда: ";
    private const string ReadError = "Ошибка получения лидерборда: ";

    [Fact]
    public void A_page_is_read_with_the_key_and_an_escaped_player()
    {
        // The answer carries an extra field and a null current user. The first must be ignored and
        // the second must become a default score with position 0.
        using var server = new LoopbackServer(Answer(
            """{"users":[{"position":9,"name":"Вера","score":70,"flag":1}],"currentUser":null,"totalCount":3500}"""));
        using var client = new Client(server);

        var page = client.Read("a&b=c");

        Assert.Equal([new UserScore(9, "Вера", 70)], page!.Users!);
        Assert.Equal((0, 3500), (page.CurrentUser.Position, page.TotalCount));
        var request = Assert.Single(server.Requests);
        // The player's & and = must arrive as %26 and %3D; unescaped, they would split the id into
        // further query parameters.
        Assert.StartsWith("GET /scores?id=a%26b%3Dc&skip=8&count=106&type=10 HTTP/1.1\n", request);
        Assert.Contains($"\nApiKey: {Key}\n", request);
    }

    [Fact]
    public void A_user_and_password_in_the_address_stay_out_of_the_log()
    {
        using var server = new LoopbackServer(Answer("""{"users":[],"totalCount":0}"""));
        // Puts a user and password before the host, the form in which an address in the settings
        // could carry them.
        var withCredentials = server.Url.Replace("https://", "https://tok:URLSECRET-55@", StringComparison.Ordinal);
        using var client = new Client(server, address: withCredentials);

        // The request must still succeed, since a failed one would say little about what normal
        // logging shows.
        Assert.NotNull(client.Read());

        var shown = server.Url.Replace("https://", "https://***@", StringComparison.Ordinal);
        Assert.Contains(client.Host.Logged, line => line.Message == $"Запрос лидерборда: [{shown}?id=me&skip=8&count=106&type=10]");
        Assert.All(client.Host.Logged, line => Assert.DoesNotContain("tok", line.Message));
        Assert.All(client.Host.Logged, line => Assert.DoesNotContain("URLSECRET", line.Message));
    }

    /// <summary>
    /// A 204 has no body, so acceptance must rest on the status alone. The refused case must also
    /// log its status.
    /// </summary>
    [Theory]
    [InlineData("204 No Content", true)]
    [InlineData("401 Unauthorized", false)]
    public void A_score_is_posted_as_compact_json(string status, bool isAccepted)
    {
        using var server = new LoopbackServer(Answer("", status));
        using var client = new Client(server);

        Assert.Equal(isAccepted, client.Post());

        var request = Assert.Single(server.Requests);
        Assert.StartsWith("POST /scores HTTP/1.1\n", request);
        Assert.Contains("\nContent-Type: application/json\n", request);
        // Checks to the very end of the request, so the body has no spaces or line breaks, and the
        // name travels as plain UTF-8 text, not as escapes.
        Assert.EndsWith("\n\n" + """{"Id":"me","Name":"Вера","Score":7,"Type":11}""", request);
        Assert.Equal(
            isAccepted ? [] : ["Неожиданная ошибка при обновлении игрока в лидерборде: HTTP 401 Unauthorized"],
            client.Host.Errors);
    }

    [Theory]
    [InlineData(false, "127.0.0.1", 1)]
    [InlineData(true, "127.0.0.2", 1)]
    [InlineData(true, "127.0.0.1", -1)]
    public void Nothing_is_sent_past_an_unknown_misnamed_or_expired_certificate(bool isKnown, string address, int days)
    {
        using var server = new LoopbackServer(Answer("{}"), address, days);
        using var client = new Client(server, isKnown);

        Assert.Null(client.Read());
        Assert.False(client.Post());

        // The connection must break during the TLS handshake, before the request and the key in
        // its header are written.
        Assert.Empty(server.Requests);
        // The order follows the calls above: the read fails first, then the post.
        Assert.Collection(
            client.Host.Errors,
            error => Assert.StartsWith(ReadNetworkError, error),
            error => Assert.StartsWith("Ошибка сети при обновлении игрока в лидерборде: ", error));
    }

    /// <summary>
    /// The body is repeated to reach the wanted size: one-byte spaces, one more than the limit,
    /// make the oversized answer. 99999999999 does not fit a 32-bit integer, whose maximum is
    /// 2147483647. Two cases return the key, in the status and in the body, so a log line that
    /// quoted either would fail the test.
    /// </summary>
    [Theory]
    [InlineData("500 " + Key, "{}", 1, ReadUnexpectedError)]
    [InlineData("200 OK", " ", HttpWebClient.MaxAnswerBytes + 1, ReadUnexpectedError)]
    [InlineData("200 OK", "<html>", 1, ReadError)]
    [InlineData("200 OK", "", 1, ReadError)]
    [InlineData("200 OK", """{"TotalCount":99999999999}""", 1, ReadError)]
    [InlineData("200 OK", $$"""{"TotalCount":"{{Key}}"}""", 1, ReadError)]
    public void A_bad_answer_costs_one_log_line_without_the_key(string status, string body, int repeats, string error)
    {
        using var server = new LoopbackServer(Answer(string.Concat(Enumerable.Repeat(body, repeats)), status));
        using var client = new Client(server);

        Assert.Null(client.Read());

        Assert.StartsWith(error, Assert.Single(client.Host.Errors));
        Assert.All(client.Host.Logged, line => Assert.DoesNotContain(Key, line.Message));
    }

    [Fact]
    public void The_key_does_not_follow_a_redirect()
    {
        using var elsewhere = new LoopbackServer(Answer("{}"));
        using var server = new LoopbackServer(Answer("", "307 Temporary Redirect", $"Location: {elsewhere.Url}\r\n"));
        // The second server is trusted too, so a failed certificate check cannot be the reason
        // that it receives nothing.
        using var client = new Client(server, alsoTrusted: elsewhere);

        Assert.Null(client.Read());

        Assert.Empty(elsewhere.Requests);
        Assert.Equal([$"{ReadUnexpectedError}HTTP 307 Temporary Redirect"], client.Host.Errors);
    }

    [Fact]
    public async Task Nothing_is_sent_to_a_plain_http_address()
    {
        using var server = new LoopbackServer(Answer("{}"));
        using var web = new HttpWebClient(server.Trust);
        // Cuts off the five letters of the scheme and keeps the rest, so host and port still lead
        // to the running server.
        var plain = "http" + server.Url["https".Length..];

        var result = await web.SendAsync(new WebCall(HttpMethod.Get, plain, TimeSpan.FromSeconds(5)));

        Assert.Equal(WebOutcome.ConnectionError, result.Outcome);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_silent_server_times_out_without_holding_up_the_caller()
    {
        // With an empty answer the server sends nothing back, so the exchange can end only through
        // the half-second limit.
        using var server = new LoopbackServer(answer: "");
        using var web = new HttpWebClient(server.Trust);

        var sending = web.SendAsync(new WebCall(HttpMethod.Get, server.Url, TimeSpan.FromSeconds(0.5)));

        // The call must return while the exchange is still running; blocking here would freeze the
        // caller for the whole timeout.
        Assert.False(sending.IsCompleted);
        Assert.Equal(new WebResult(WebOutcome.ConnectionError, Error: "The request timed out."), await sending);
    }

    /// <summary>The game's client on the real network layer. It waits for each exchange, so no frame passes.</summary>
    private sealed class Client : IWebClient, IDisposable
    {
        private readonly Stage _stage = new();
        private readonly HttpWebClient _web;
        private readonly LeaderboardService _service;

        public Client(
            LoopbackServer server, bool isTrusted = true, LoopbackServer? alsoTrusted = null, string? address = null)
        {
            var trust = server.Trust;
            // Adds the other server's certificates to the same trust, so that one client accepts
            // both.
            trust.CustomTrustStore.AddRange(alsoTrusted?.Trust.CustomTrustStore ?? []);
            // Null leaves the web client without the test server's certificate, which makes that
            // server unknown to it.
            _web = new HttpWebClient(isTrusted ? trust : null);
            // The address variable gets the given address or the server's own, and any other
            // variable asked for gets the key.
            var settings = new LeaderboardSettings()
                .OverriddenBy(variable => variable == LeaderboardSettings.UrlVariable ? address ?? server.Url : Key);
            _service = new LeaderboardService(settings, this);
        }

        public TestHost Host => _stage.Host;

        /// <summary>
        /// Blocking on Result works because SendAsync below hands the service a task that has
        /// already finished, leaving nothing to wait for a later frame.
        /// </summary>
        public LeaderBoard? Read(string player = "me") => _service.GetLeaderboardAsync(player, 8, 106, 10).Result;

        public bool Post() => _service.UpdateScoreAsync("me", "Вера", 7, 11).Result;

        /// <summary>
        /// Blocks until the real exchange is over and wraps its result in a completed task.
        /// </summary>
        public Task<WebResult> SendAsync(WebCall call) => Task.FromResult(_web.SendAsync(call).Result);

        public void Dispose()
        {
            _web.Dispose();
            _stage.Dispose();
        }
    }
}
