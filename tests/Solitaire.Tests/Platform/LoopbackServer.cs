using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Tests.Platform;

/// <summary>An HTTP server on this machine.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = [];

    /// <summary>Gives its replies in turn, and then repeats the last.</summary>
    public LoopbackServer(params Reply[] replies)
        : this((_, turn) => replies[Math.Min(turn, replies.Length - 1)]) { }

    public LoopbackServer(Func<Request, int, Reply> answer)
    {
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address => $"http://{_listener.LocalEndpoint}";
    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose() => _listener.Dispose();

    private async Task Serve(Func<Request, int, Reply> answer)
    {
        for (var turn = 0; ; turn++)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var request = await Read(reader);
            _requests.Enqueue(request);

            var reply = answer(request, turn);
            if (reply == Reply.Silence)
                await reader.ReadToEndAsync();
            else if (reply != Reply.HangUp)
            {
                var head = $"HTTP/1.1 {reply.Status} Because\r\nContent-Length: {reply.Body.Length}\r\n\r\n";
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
            }
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var line = await reader.ReadLineAsync() ?? "";
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(line.Replace(" HTTP/1.1", ""), headers, new string(body));
    }

    public sealed record Request(string Line, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public Reply(int status, string body = "")
            : this(status, Encoding.UTF8.GetBytes(body)) { }

        public static Reply Silence { get; } = new(0, "says nothing");
        public static Reply HangUp { get; } = new(0, "closes the connection");
    }
}
