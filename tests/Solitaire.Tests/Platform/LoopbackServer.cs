/*
 * Plays scripted HTTP replies to clients on this machine and records what they asked. The
 * constructor starts listening and leaves a background loop that accepts one client at a time,
 * reads its request, asks the answer function for a Reply and sends it. The number of the
 * connection, from 0, chooses the reply. Dispose works from another thread and ends the loop
 * through the listener, the open clients and a flag.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Tests.Platform;

/// <summary>An HTTP server on this machine.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const int FloodChunk = 1 << 16;

    /// <summary>
    /// Port 0 lets the system choose a free one, which Address can tell once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = [];
    /// <summary>
    /// Used as a set of the clients being served; the bool carries nothing.
    /// </summary>
    private readonly ConcurrentDictionary<TcpClient, bool> _open = [];
    private volatile bool _isDisposed;
    private long _flooded;

    /// <summary>Gives its replies in turn, and then repeats the last.</summary>
    public LoopbackServer(params Reply[] replies)
        : this((_, turn) => replies[Math.Min(turn, replies.Length - 1)]) { }

    public LoopbackServer(Func<Request, int, Reply> answer)
    {
        // Started before the constructor returns, so a client may connect at once, even if the
        // loop has not yet begun to accept.
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address => $"http://{_listener.LocalEndpoint}";
    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <summary>The bytes of flood that have gone out, which is about as many as were read.</summary>
    public long Flooded => System.Threading.Interlocked.Read(ref _flooded);

    /// <summary>Stops listening, and hangs up on every client, so that none waits for it any longer.</summary>
    public void Dispose()
    {
        // The flag goes up before the clients are gone through, while the loop adds a client
        // before it looks at the flag. Whichever comes first, a client accepted during Dispose is
        // closed by one side or the other.
        _isDisposed = true;
        _listener.Dispose();
        foreach (var client in _open.Keys)
            client.Dispose();
    }

    private async Task Serve(Func<Request, int, Reply> answer)
    {
        // The next client is accepted after the present one is done with, so a silent or slow
        // reply keeps later clients waiting.
        for (var turn = 0; ; turn++)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            _open[client] = true;
            if (_isDisposed)
                return;
            try
            {
                await Serve(client, turn, answer);
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // The client hung up first, or this server has.
            }
            finally
            {
                _open.TryRemove(client, out _);
            }
        }
    }

    private async Task Serve(TcpClient client, int turn, Func<Request, int, Reply> answer)
    {
        // Disposing the reader closes the connection, which ends every reply, and is all that a
        // HangUp client gets.
        using var reader = new StreamReader(client.GetStream());
        var request = await Read(reader);
        // Recorded before the reply goes out, so a client that has its answer can already find its
        // request in Requests.
        _requests.Enqueue(request);

        var reply = answer(request, turn);
        // Silence sends nothing and waits here until the client closes. Records compare an array
        // by reference, so Silence and HangUp differ by their Body although both have status 0.
        if (reply == Reply.Silence)
            await reader.ReadToEndAsync();
        else if (reply != Reply.HangUp)
        {
            var head = new StringBuilder($"HTTP/1.1 {reply.Status} Because\r\nConnection: close\r\n");
            if (reply.Location is not null)
                head.Append($"Location: {reply.Location}\r\n");
            if (reply.Cookie is not null)
                head.Append($"Set-Cookie: {reply.Cookie}\r\n");
            // A flood has no length: its end is where the connection closes.
            if (reply.Flood == 0)
                head.Append($"Content-Length: {reply.Body.Length}\r\n");
            head.Append("\r\n");
            if (reply.Pace == TimeSpan.Zero)
                await client
                    .GetStream()
                    .WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head.ToString()), .. reply.Body]);
            else
            {
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
                // Single bytes, each after the pause: a body of 10 bytes at 100 ms takes at least
                // a second.
                foreach (var part in reply.Body.Chunk(1))
                {
                    await Task.Delay(reply.Pace);
                    await client.GetStream().WriteAsync(part);
                }
            }
            var zeros = new byte[FloodChunk];
            // Goes out in whole chunks, so a flood of 1 byte still sends 65,536.
            for (var left = reply.Flood; left > 0; left -= zeros.Length)
            {
                await client.GetStream().WriteAsync(zeros);
                System.Threading.Interlocked.Add(ref _flooded, zeros.Length);
            }
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var line = await reader.ReadLineAsync() ?? "";
        Dictionary<string, string> headers = [];
        // Ends at the blank line after the headers, which does not split in two, or at the end of
        // the stream. A repeated name keeps its last value.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Leaves method and path, as in "GET /terms".
        return new(line.Replace(" HTTP/1.1", ""), headers, new string(body));
    }

    public sealed record Request(string Line, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public Reply(int status, string body = "")
            : this(status, Encoding.UTF8.GetBytes(body)) { }

        public string? Location { get; init; }

        public string? Cookie { get; init; }

        /// <summary>The pause before each byte of the body, which is otherwise sent at once.</summary>
        public TimeSpan Pace { get; init; }

        /// <summary>Bytes of zeros that follow the body, sent until the client hangs up.</summary>
        public long Flood { get; init; }

        public static Reply Silence { get; } = new(0, "says nothing");
        public static Reply HangUp { get; } = new(0, "closes the connection");
    }
}
