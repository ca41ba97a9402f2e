using Solitaire.Tools.Screens;

namespace Solitaire.Tools.Bench;

/// <summary>Times each screen of a tour: the frames of its arrival, made up to a fixed number by painting it whole.</summary>
internal sealed class FrameCamera : Camera, IDisposable
{
    private const int FramesEach = 200;

    private readonly Monitor _monitor = new();
    private readonly List<double> _frames = [];

    public List<(string Name, double Milliseconds)> Screens { get; } = [];

    protected override void Take(GameDriver game, string name, IReadOnlyList<string> moving)
    {
        while (_frames.Count < FramesEach)
            _frames.Add(Timing.Milliseconds(() => _monitor.DrawWhole(game)));
        Screens.Add((name, _frames.Percentile(99)));
        _frames.Clear();
    }

    public void Dispose() => _monitor.Dispose();

    protected override void Watch(GameDriver game, float seconds)
    {
        for (var left = MathF.Round(seconds / GameDriver.FrameSeconds); left > 0; left--)
            _frames.Add(_monitor.Frame(game));
    }
}
