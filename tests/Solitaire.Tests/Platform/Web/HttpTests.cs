/*
 * Checks the rules that Http keeps for requests: which redirects it follows, that it keeps no
 * cookies, and that it bounds the size and the time of an answer and refuses an unknown
 * certificate. Each test starts servers on the loopback address, sends a request through Http and
 * runs frames with Await until the answer is there. A failure comes back as an HttpAnswer with
 * status 0 and an error text, not as an exception, so the tests compare answers and then look at
 * what the servers received.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Solitaire.Platform.Web;
using Reply = Solitaire.Tests.Platform.LoopbackServer.Reply;

namespace Solitaire.Tests.Platform.Web;

public sealed class HttpTests : PlatformTest
{
    private const string Json = """{"game":1}""";
    /// <summary>
    /// Sent as headers with a post, so a test can see which server is given the key.
    /// </summary>
    private static readonly Dictionary<string, string> Key = new() { ["api-key"] = "secret" };
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Each case leaves the origin by one part of the address: another port, another host name on
    /// the same port, and https in place of http.
    /// </summary>
    [Theory]
    [InlineData(307, "{other}/moved")]
    [InlineData(308, "http://localhost:{port}/moved")]
    [InlineData(302, "https://{host}/moved")]
    public void A_redirect_to_another_origin_is_not_followed_and_the_request_fails(int status, string location)
    {
        using var other = new LoopbackServer(new Reply(200));
        using var server = new LoopbackServer(
            (request, _) =>
                new(status)
                {
                    Location = location
                        .Replace("{other}", other.Address)
                        .Replace("{host}", request.Headers["Host"])
                        .Replace("{port}", request.Headers["Host"].Split(':')[1]),
                }
        );

        var answer = Await(Http.PostJson(server.Address + "/logs", Json, Key, Limit));

        Assert.Equal((0, "The answer redirects the request to another host"), (answer.Status, answer.Error));
        Assert.Single(server.Requests);
        // The other server must not be contacted at all, since the request would carry the key and
        // the body with it.
        Assert.Empty(other.Requests);
    }

    /// <summary>
    /// 307 and 308 repeat the method and the body, while 303 turns the post into a GET without a
    /// body.
    /// </summary>
    [Theory]
    [InlineData(307, "/moved", "POST /moved", Json)]
    [InlineData(308, "http://{host}/moved", "POST /moved", Json)]
    [InlineData(303, "/moved", "GET /moved", "")]
    public void A_redirect_within_the_origin_is_followed(int status, string location, string line, string body)
    {
        using var server = new LoopbackServer(
            (request, turn) =>
                turn == 0
                    ? new(status) { Location = location.Replace("{host}", request.Headers["Host"]) }
                    : new(200, "done")
        );

        var answer = Await(Http.PostJson(server.Address + "/logs", Json, Key, Limit));

        Assert.Equal(new HttpAnswer(200, "done", null), answer);
        var moved = server.Requests[1];
        // Within the same origin the key goes along, even where the post has become a GET.
        Assert.Equal((line, body, "secret"), (moved.Line, moved.Body, moved.Headers["api-key"]));
    }

    [Fact]
    public void A_cookie_that_an_answer_sets_goes_with_no_later_request()
    {
        using var server = new LoopbackServer(new Reply(200) { Cookie = "session=one; Path=/" });
        using var other = new LoopbackServer(new Reply(200));

        // The first answer sets the cookie; the two requests after it go to the same server and to
        // another port of the same host, where a shared cookie store would send it.
        Await(Http.Get(server.Address + "/first", Limit));
        Await(Http.PostJson(server.Address + "/logs", Json, Key, Limit));
        Await(Http.Get(other.Address + "/elsewhere", Limit));

        Assert.All(
            server.Requests.Concat(other.Requests),
            request => Assert.False(request.Headers.ContainsKey("Cookie"))
        );
        // Assert.All passes on an empty list, so the count proves that all three requests arrived.
        Assert.Equal(3, server.Requests.Count + other.Requests.Count);
    }

    [Fact]
    public void Redirects_in_a_circle_end_in_a_failure()
    {
        using var server = new LoopbackServer(new Reply(307) { Location = "/again" });

        var answer = Await(Http.Get(server.Address, Limit));

        Assert.Equal((0, "The answer redirects the request too often"), (answer.Status, answer.Error));
        // The first request and five redirects make six; the sixth answer redirects once more and
        // ends it.
        Assert.Equal(6, server.Requests.Count);
    }

    [Fact]
    public void An_answer_past_its_size_is_refused_without_being_read_to_its_end()
    {
        // 256 << 20 is 268,435,456 bytes. Buffers on the way take some of it before the client
        // stops, so up to an eighth, 32 MiB, may have been sent.
        const long Flood = 256 << 20;
        using var server = new LoopbackServer(new Reply(200) { Flood = Flood });

        var answer = Await(Http.Get(server.Address, Limit));

        Assert.Equal((0, ""), (answer.Status, answer.Body));
        Assert.InRange(server.Flooded, 0, Flood / 8);
    }

    [Fact]
    public void An_answer_whose_body_trickles_in_is_cut_off_at_the_time_limit()
    {
        // The body keeps arriving in small steps, so a limit on silence alone would not end it;
        // the one second has to cover the whole answer.
        var slowly = new Reply(200, new string('a', 100)) { Pace = TimeSpan.FromMilliseconds(50) };
        using var server = new LoopbackServer(slowly);

        var answer = Await(Http.Get(server.Address, TimeSpan.FromSeconds(1)));

        Assert.Equal(new HttpAnswer(0, "", "Request timeout"), answer);
    }

    [Fact]
    public void A_host_whose_certificate_is_its_own_signature_is_not_trusted()
    {
        using var key = RSA.Create();
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The name and the dates of the certificate are right, so its missing issuer is the only
        // reason left to refuse it.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Port 0 lets the system choose a free one, which LocalEndpoint then gives.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var served = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var tls = new SslStream(client.GetStream());
            // The client may refuse the certificate without closing the connection, during the handshake or after it:
            // what has not come within the request's limit was not sent.
            using var time = new System.Threading.CancellationTokenSource(Limit);
            try
            {
                var options = new SslServerAuthenticationOptions { ServerCertificate = certificate };
                await tls.AuthenticateAsServerAsync(options, time.Token);
                using var reader = new StreamReader(tls);
                // The first line of a request would show that the client sent it in spite of the
                // certificate; null means that nothing was read.
                return await reader.ReadLineAsync(time.Token);
            }
            catch (Exception exception)
                when (exception is IOException or AuthenticationException or OperationCanceledException)
            {
                return null;
            }
        });

        var answer = Await(Http.PostJson($"https://{listener.LocalEndpoint}/logs", Json, Key, Limit));

        Assert.Equal(
            (0, "The SSL connection could not be established, see inner exception."),
            (answer.Status, answer.Error)
        );
        // No line came through, so neither the key nor the body was sent.
        Assert.Null(Await(Within(served, Limit), 2 * Limit));
    }

    // A server whose client gave up can be left waiting in the handshake or the accept, where no limit reaches it: a
    // line that has not come by then was never sent.
    private static async Task<string?> Within(Task<string?> served, TimeSpan limit)
    {
        try
        {
            // WaitAsync ends only the waiting and does not cancel the served task itself.
            return await served.WaitAsync(limit);
        }
        catch (TimeoutException)
        {
            return null;
        }
    }

    /// <summary>
    /// Twice the request's own limit, so that Http's timeout comes first and is seen as an answer,
    /// not as a TimeoutException of the test.
    /// </summary>
    private HttpAnswer Await(Task<HttpAnswer> request) => Await(request, 2 * Limit);
}
