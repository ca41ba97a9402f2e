using System.Net;
using System.Net.Http.Headers;

namespace Solitaire.Platform.Web;

/// <summary>Requests made off the main thread, each within its own time limit and size limit.</summary>
public static class Http
{
    private const int FirstErrorStatus = 400;
    private const int LargestText = 1 << 20;
    private const int MostRedirects = 5;
    private const string Unreachable = "The network is not reachable";
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    // One client for the process, so that connections are shared. It follows no redirect itself: a request can carry
    // a key, and the key is only for the origin that it was addressed to. Nor does it keep cookies, which would carry
    // what one answer set into every later request to that host, on any port.
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            PooledConnectionLifetime = ConnectionLifetime,
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Whatever goes wrong comes back as an answer.</summary>
    public static Task<HttpAnswer> Get(string address, TimeSpan limit) =>
        Send(address, uri => new(HttpMethod.Get, uri), limit);

    /// <summary>Whatever goes wrong comes back as an answer.</summary>
    public static Task<HttpAnswer> PostJson(
        string address,
        string json,
        IReadOnlyDictionary<string, string> headers,
        TimeSpan limit
    ) =>
        Send(
            address,
            uri =>
            {
                var request = new HttpRequestMessage(HttpMethod.Post, uri)
                {
                    Content = new StringContent(json, new MediaTypeHeaderValue("application/json")),
                };
                foreach (var (name, value) in headers)
                    request.Headers.Add(name, value);
                return request;
            },
            limit
        );

    /// <summary>The body of an answer whose status is below 400. Reading stops as soon as it is past its limit.</summary>
    /// <exception cref="ServiceException">No such answer came, or its body is larger than that.</exception>
    public static Task<byte[]> Download(string address, int largest, TimeSpan limit)
    {
        if (!Network.IsReachable)
            return Task.FromException<byte[]>(new ServiceException(Unreachable));
        return Tasks.InBackground(async () =>
        {
            HttpResponseMessage response;
            try
            {
                using var time = new CancellationTokenSource(limit);
                response = await Exchange(address, uri => new(HttpMethod.Get, uri), largest, time.Token);
            }
            catch (Exception exception) when (WhyNoAnswer(exception) is { } why)
            {
                throw new ServiceException(why);
            }
            using (response)
            {
                var status = (int)response.StatusCode;
                return status < FirstErrorStatus
                    ? await response.Content.ReadAsByteArrayAsync()
                    : throw new ServiceException($"HTTP {status}: {response.ReasonPhrase}");
            }
        });
    }

    private static Task<HttpAnswer> Send(string address, Func<Uri, HttpRequestMessage> compose, TimeSpan limit) =>
        Network.IsReachable
            ? Tasks.InBackground(async () =>
            {
                try
                {
                    using var time = new CancellationTokenSource(limit);
                    using var response = await Exchange(address, compose, LargestText, time.Token);
                    var status = (int)response.StatusCode;
                    var error = status < FirstErrorStatus ? null : response.ReasonPhrase ?? "";
                    return new HttpAnswer(status, await response.Content.ReadAsStringAsync(), error);
                }
                catch (Exception exception) when (WhyNoAnswer(exception) is { } why)
                {
                    return NoAnswer(why);
                }
            })
            : Task.FromResult(NoAnswer(Unreachable));

    /// <summary>The final answer, with its body read. Redirects are followed only within the request's origin.</summary>
    private static async Task<HttpResponseMessage> Exchange(
        string address,
        Func<Uri, HttpRequestMessage> compose,
        int largest,
        CancellationToken time
    )
    {
        var uri = new Uri(address, UriKind.Absolute);
        var asGet = false;
        for (var redirects = 0; ; redirects++)
        {
            using var request = compose(uri);
            if (asGet)
                (request.Method, request.Content) = (HttpMethod.Get, null);
            var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, time);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                try
                {
                    await response.Content.LoadIntoBufferAsync(largest, time);
                    return response;
                }
                catch
                {
                    response.Dispose();
                    throw;
                }
            }
            var status = response.StatusCode;
            response.Dispose();

            var next = new Uri(uri, location);
            if (!IsSameOrigin(uri, next))
                throw new HttpRequestException("The answer redirects the request to another host");
            if (redirects == MostRedirects)
                throw new HttpRequestException("The answer redirects the request too often");
            // As browsers do: a POST that has moved or been found elsewhere, and anything but a HEAD that is sent to
            // see another address, is asked for again there without its body.
            asGet |=
                status is HttpStatusCode.SeeOther
                    ? request.Method != HttpMethod.Head
                    : status is HttpStatusCode.Moved or HttpStatusCode.Found && request.Method == HttpMethod.Post;
            uri = next;
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.Moved
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    private static bool IsSameOrigin(Uri first, Uri second) =>
        Uri.Compare(
            first,
            second,
            UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort,
            UriFormat.UriEscaped,
            StringComparison.OrdinalIgnoreCase
        ) == 0;

    /// <summary>Why an exception means that no answer came, or null for one that is a bug.</summary>
    private static string? WhyNoAnswer(Exception exception) =>
        exception switch
        {
            OperationCanceledException => "Request timeout",
            HttpRequestException => exception.Message,
            // Its message may quote a header, and so a key.
            FormatException or InvalidOperationException or NotSupportedException =>
                "The address, a header or the answer is malformed",
            _ => null,
        };

    private static HttpAnswer NoAnswer(string why) => new(0, "", why);
}
