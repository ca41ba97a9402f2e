using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Solitaire.Tests.Platform;

/// <summary>An HTTP server on this machine that gives its replies in turn, and then repeats the last.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = [];

    public LoopbackServer(params Reply[] replies)
    {
        _listener.Start();
        _ = Task.Run(() => Serve(replies));
    }

    public string Address => $"http://{_listener.LocalEndpoint}";
    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose() => _listener.Dispose();

    private async Task Serve(Reply[] replies)
    {
        for (var turn = 0; ; turn++)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            _requests.Enqueue(await Read(reader));

            var reply = replies[Math.Min(turn, replies.Length - 1)];
            if (reply == Reply.Silence)
                await reader.ReadToEndAsync();
            else if (reply != Reply.HangUp)
            {
                await using var writer = new StreamWriter(client.GetStream());
                await writer.WriteAsync(
                    $"HTTP/1.1 {reply.Status} Because\r\nContent-Length: {reply.Body.Length}\r\n\r\n{reply.Body}"
                );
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

    public sealed record Reply(int Status, string Body = "")
    {
        public static Reply Silence { get; } = new(0, "says nothing");
        public static Reply HangUp { get; } = new(0, "closes the connection");
    }
}
