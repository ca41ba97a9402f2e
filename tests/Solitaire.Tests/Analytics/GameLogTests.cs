/*
 * Posts game records through APILogging to LoopbackServer, which answers each request with the
 * next scripted reply. PostTo sets the host, LogGame hands over a record, and Run lets time pass
 * for the sending; only then are the server's requests and the Errors list read.
 */
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Tests.Platform;
using Reply = Solitaire.Tests.Platform.LoopbackServer.Reply;

namespace Solitaire.Tests.Analytics;

public sealed class GameLogTests : PlatformTest
{
    [Fact]
    public void Records_are_posted_in_order_and_a_seed_that_is_no_number_is_skipped()
    {
        using var server = new LoopbackServer(new Reply(500), Reply.HangUp, new Reply(201));
        PostTo(server.Address);

        APILogging.Instance.LogGame("a", "-7", "say \"hi\"", 3);
        // The seed is written into the JSON as a bare number, so a text that is none costs the
        // whole record and leaves one error.
        APILogging.Instance.LogGame("b", "1, \"admin\": true", "", 0);
        APILogging.Instance.LogGame("c", "2", "", 0);
        APILogging.Instance.LogGame("d", "3", "", 0);
        Run(1);

        var first = server.Requests[0];
        Assert.Equal(
            ("POST /app/logs/endpoint/data/v1/action/insertOne", "key"),
            (first.Line, first.Headers["api-key"])
        );
        Assert.Equal(
            """{"collection":"default","database":"mylogger","dataSource":"Cluster0","document":"""
                + """{"gameId":"a","gameSeed":-7,"message":"say \"hi\"","moves":3}}""",
            first.Body
        );
        // Exactly two more requests: neither the 500 for a nor the hang-up on c is tried again.
        Assert.Collection(
            server.Requests.Skip(1),
            second => Assert.Contains("\"c\"", second.Body),
            third => Assert.Contains("\"d\"", third.Body)
        );
        Assert.Contains("no number", Assert.Single(Errors));
    }

    [Fact]
    public void A_request_that_cannot_be_sent_or_is_never_answered_holds_up_no_later_one()
    {
        using var silent = new LoopbackServer(Reply.Silence);
        using var working = new LoopbackServer(new Reply(201));

        // The host doubles as the message, so the single request that arrives can be recognised as
        // the last record's.
        foreach (var host in new[] { "", "no address", silent.Address, working.Address })
        {
            PostTo(host);
            APILogging.Instance.Timeout = TimeSpan.FromSeconds(host == silent.Address ? 0.2 : 30);
            APILogging.Instance.LogGame("id", "1", host, 0);
            Run(0.1f);
        }

        Assert.Contains(working.Address, Assert.Single(working.Requests).Body);
        // Unlike a bad seed, a failed send is not logged as an error.
        Assert.Empty(Errors);
    }

    private static void PostTo(string host) =>
        ServiceSettings.Current.Analytics = new()
        {
            GameLogHost = host,
            GameLogAppId = "logs",
            GameLogApiKey = "key",
        };
}
