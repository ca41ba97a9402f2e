using System.Net.Http.Headers;

namespace Solitaire.Platform.Web;

/// <summary>Small text requests, made off the main thread. Whatever goes wrong comes back as an answer.</summary>
public static class Http
{
    private const int FirstErrorStatus = 400;
    private const int LargestBody = 1 << 20;

    public static Task<HttpAnswer> Get(string address, TimeSpan limit) =>
        Send(() => new(HttpMethod.Get, address), limit);

    public static Task<HttpAnswer> PostJson(
        string address,
        string json,
        IReadOnlyDictionary<string, string> headers,
        TimeSpan limit
    ) =>
        Send(
            () =>
            {
                var request = new HttpRequestMessage(HttpMethod.Post, address)
                {
                    Content = new StringContent(json, new MediaTypeHeaderValue("application/json")),
                };
                foreach (var (name, value) in headers)
                    request.Headers.Add(name, value);
                return request;
            },
            limit
        );

    private static Task<HttpAnswer> Send(Func<HttpRequestMessage> compose, TimeSpan limit) =>
        Network.IsReachable
            ? Tasks.InBackground(() => Exchange(compose, limit))
            : Task.FromResult(NoAnswer("The network is not reachable"));

    private static async Task<HttpAnswer> Exchange(Func<HttpRequestMessage> compose, TimeSpan limit)
    {
        try
        {
            using var client = new HttpClient { Timeout = limit, MaxResponseContentBufferSize = LargestBody };
            using var request = compose();
            using var response = await client.SendAsync(request);
            var status = (int)response.StatusCode;
            var error = status < FirstErrorStatus ? null : response.ReasonPhrase ?? "";
            return new(status, await response.Content.ReadAsStringAsync(), error);
        }
        catch (TaskCanceledException)
        {
            return NoAnswer("Request timeout");
        }
        catch (HttpRequestException exception)
        {
            return NoAnswer(exception.Message);
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidOperationException or NotSupportedException)
        {
            // Its message may quote a header, and so a key.
            return NoAnswer("The address, a header or the answer is malformed");
        }
    }

    private static HttpAnswer NoAnswer(string why) => new(0, "", why);
}
