namespace Solitaire.Engine;

/// <summary>
/// The open scenes, drawn in the order they were loaded. Changes take effect at the end of the frame, so whoever asks
/// for one can finish what they are doing; a routine can wait for the result.
/// </summary>
public sealed class SceneManager
{
    private readonly Node _parent;
    private readonly List<Request> _requests = [];

    internal SceneManager(Node parent) => _parent = parent;

    public IEnumerable<Scene> Open => _parent.Children.Cast<Scene>();

    /// <summary>The scene that the player is in: the one last set here, or else the oldest open one.</summary>
    public Scene? Active
    {
        get => field is { IsAlive: true } ? field : field = Open.FirstOrDefault();
        set;
    }

    /// <summary>A scene that replaces the open ones has been asked for, and they have not gone yet.</summary>
    public bool IsSwitching => _requests.Exists(request => request.ReplacesAll);

    public T? Find<T>()
        where T : Scene => Open.OfType<T>().FirstOrDefault();

    /// <summary>Replaces every open scene. Of several such requests in one frame only the last is carried out.</summary>
    public Wait Load<T>()
        where T : Scene, new() =>
        Enqueue(
            replacesAll: true,
            () =>
            {
                UnloadAll();
                _parent.Add(new T().Fill());
            }
        );

    /// <summary>Adds a scene on top of the open ones.</summary>
    public Wait LoadAdditive<T>()
        where T : Scene, new() => Enqueue(replacesAll: false, () => _parent.Add(new T().Fill()));

    public Wait Unload<T>()
        where T : Scene => Enqueue(replacesAll: false, () => Find<T>()?.Destroy());

    internal void UnloadAll()
    {
        _parent.DestroyChildren();
        Active = null;
    }

    internal void ApplyRequests()
    {
        if (_requests.Count == 0)
            return;
        var requests = _requests.ToArray();
        var first = Math.Max(0, Array.FindLastIndex(requests, request => request.ReplacesAll));
        _requests.Clear();
        foreach (var request in requests[first..])
            Log.GuardUncaught(request.Apply);
        foreach (var request in requests)
            request.IsApplied = true;
    }

    private Wait Enqueue(bool replacesAll, Action apply)
    {
        var request = new Request(replacesAll, apply);
        _requests.Add(request);
        return Wait.Until(() => request.IsApplied);
    }

    private sealed record Request(bool ReplacesAll, Action Apply)
    {
        public bool IsApplied { get; set; }
    }
}
