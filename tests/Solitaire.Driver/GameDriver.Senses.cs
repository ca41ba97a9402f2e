namespace Solitaire.Driver;

// A path names a node by its name or, for a label, by its text. "Settings/Close" is a "Close" somewhere inside a
// "Settings". Of several visible matches, the one drawn last counts.
public sealed partial class GameDriver
{
    private readonly List<string> _sounds = [];
    private List<float>? _recording;

    /// <summary>The text of every visible label, in drawing order. A dialog does not hide those under it.</summary>
    public IEnumerable<string> Texts => TextsIn(App.Root);

    /// <summary>The name of every sound started so far.</summary>
    public IReadOnlyList<string> SoundsPlayed => _sounds;

    /// <summary>
    /// What is moving on screen, by path: each switched-on node with a tween or a staged routine of its own or of its
    /// components under way, as a screen that enters or leaves has. A screen at rest has none, though its ambient motion
    /// goes on.
    /// </summary>
    public IReadOnlyList<string> Movement
    {
        get
        {
            App.MakeCurrent();
            return
            [
                .. Motion
                    .Movers.Select(owner => owner as Node ?? ((Component)owner).Node)
                    .Where(node => node.IsEnabled && node != App.Persistent)
                    .Distinct()
                    .Select(Sight.PathOf),
            ];
        }
    }

    public bool Sees(string path) => Matches(path).Any();

    public bool Sees<T>()
        where T : Node => Visible<T>().Any();

    public IEnumerable<T> Visible<T>()
        where T : Node => Sight.ActiveIn<T>(App.Root).Where(Sight.IsVisible);

    /// <summary>Waits for a node to be visible, and gives it.</summary>
    public Node Find(string path) => WaitFor(path).Matches(path).First();

    /// <inheritdoc cref="Find(string)"/>
    public T Find<T>()
        where T : Node => WaitUntil(Sees<T>, $"a {typeof(T).Name}").Visible<T>().Last();

    public GameDriver WaitFor(string path, float seconds = Patience) =>
        WaitUntil(() => Sees(path), $"\"{path}\"", seconds);

    public GameDriver WaitUntilGone(string path) => WaitUntil(() => !Sees(path), $"\"{path}\" to go");

    /// <summary>The visible text in a node, its labels joined by spaces.</summary>
    public string TextOf(string path) => string.Join(' ', TextsIn(Find(path)));

    /// <summary>Saves what the window would show as a PNG file.</summary>
    public GameDriver TakePicture(string file, int width = 540, int height = 960)
    {
        App.MakeCurrent();
        File.WriteAllBytes(file, Renderer.Photograph(App, new Viewport(width, height)));
        return CheckLog();
    }

    /// <summary>What the speakers would play while the action runs.</summary>
    public float[] Record(Action action)
    {
        var samples = _recording = [];
        action();
        _recording = null;
        return [.. samples];
    }

    /// <summary>Drops what it has noted of sounds and log lines, which would otherwise grow through a long run.</summary>
    public void Forget()
    {
        _sounds.Clear();
        _sounds.TrimExcess();
        _log.Clear();
    }

    private static IEnumerable<string> TextsIn(Node node) =>
        Sight
            .ActiveIn<Label>(node)
            .Where(label => label.Text != "" && Sight.IsVisible(label))
            .Select(label => label.PlainText);

    private static bool IsCalled(Node node, string name) => node.Name == name || (node as Label)?.PlainText == name;

    private static bool IsAt(Node node, ReadOnlySpan<string> names)
    {
        if (!IsCalled(node, names[^1]))
            return false;
        names = names[..^1];
        for (var outer = node.Parent; outer is not null && !names.IsEmpty; outer = outer.Parent)
            names = outer.Name == names[^1] ? names[..^1] : names;
        return names.IsEmpty;
    }

    private IEnumerable<Node> Matches(string path)
    {
        App.MakeCurrent();
        App.UpdateLayout();
        var names = path.Split('/');
        return Sight
            .ActiveIn<Node>(App.Root)
            .Where(node => IsCalled(node, path) || IsAt(node, names))
            .Where(Sight.IsVisible)
            .Reverse();
    }

    private void RecordFrame(List<float> recording)
    {
        var samples = new float[(int)MathF.Round(FrameSeconds * AudioMixer.SampleRate)];
        App.Audio.Mix(samples);
        recording.AddRange(samples);
    }
}
