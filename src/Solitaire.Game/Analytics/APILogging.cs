/*
 * Queues notes about games and sends them one by one as HTTP posts that each insert one document.
 * LogGame adds a note and starts the ProcessLogs loop unless one is already running; the loop
 * takes notes in the order they came and awaits Post before taking the next. The queue and the
 * running flag are plain fields without a lock, so the order rests on LogGame and the loop not
 * running at the same moment on different threads.
 */
using System.Globalization;
using Solitaire.Platform;
using Solitaire.Platform.Web;

namespace Solitaire.Analytics;

/// <summary>Posts notes about a game to a document database, one at a time and in order.</summary>
public sealed class APILogging : PerRun<APILogging>
{
    private const string Collection = "default";
    private const string Database = "mylogger";
    private const string DataSource = "Cluster0";

    private readonly Queue<Request> _logQueue = [];
    /// <summary>
    /// True while a loop is draining the queue; a LogGame call made meanwhile only adds its note,
    /// and the running loop picks it up.
    /// </summary>
    private bool _isProcessingLogs;

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public void LogGame(string gameId, string gameSeed, string message, int moves)
    {
        // Must come before the loop starts: ProcessLogs runs synchronously up to its first wait
        // and ends at once on an empty queue.
        _logQueue.Enqueue(new(gameId, gameSeed, message, moves));
        if (!_isProcessingLogs)
            ProcessLogs().Forget();
    }

    private async Task ProcessLogs()
    {
        _isProcessingLogs = true;
        try
        {
            while (_logQueue.TryDequeue(out var request))
                await Post(request);
        }
        finally
        {
            // Also reached when Post throws; notes still queued then wait for the next LogGame
            // call to start a new loop.
            _isProcessingLogs = false;
        }
    }

    private async Task Post(Request request)
    {
        var settings = ServiceSettings.Current.Analytics;
        // With no host configured the note, already off the queue, is dropped without a message.
        if (settings.GameLogHost == "")
            return;
        // The document holds the seed as a number: "123" is posted as 123, while "12a" is logged
        // as an error and dropped.
        if (!long.TryParse(request.gameSeed, CultureInfo.InvariantCulture, out var gameSeed))
        {
            Log.Error($"The log of game {request.gameId} is not posted: its seed \"{request.gameSeed}\" is no number.");
            return;
        }

        var document = new Document(request.gameId, gameSeed, request.message, request.moves);
        await Http.PostJson(
            $"{settings.GameLogHost.TrimEnd('/')}/app/{settings.GameLogAppId}/endpoint/data/v1/action/insertOne",
            Json.Write(new Insertion(Collection, Database, DataSource, document)),
            new Dictionary<string, string>
            {
                ["Access-Control-Request-Headers"] = "*",
                ["api-key"] = settings.GameLogApiKey,
            },
            Timeout
        );
    }

    private sealed record Request(string gameId, string gameSeed, string message, int moves);

    internal sealed record Document(string gameId, long gameSeed, string message, int moves);

    internal sealed record Insertion(string collection, string database, string dataSource, Document document);
}
