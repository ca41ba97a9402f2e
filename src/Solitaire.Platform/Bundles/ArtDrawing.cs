namespace Solitaire.Platform.Bundles;

/// <summary>
/// The elements of a picture as its parser draws them: each one with what it holds and what it refers to ("#id"), so
/// that a reference counts as a copy of all it names.
/// </summary>
internal sealed class ArtDrawing
{
    private readonly List<List<int>> _parts = [];
    private readonly List<List<string>> _references = [];
    private readonly Dictionary<string, int> _named = new(StringComparer.Ordinal);
    private readonly Stack<int> _open = new();

    /// <summary>
    /// How many elements drawing it takes, with every reference followed: past <see cref="AssetBundle.LargestDrawing"/>
    /// it is only known to be more, and a reference that comes round to itself never ends.
    /// </summary>
    public long Elements => Count(AssetBundle.LargestDrawing + 1);

    /// <summary>An element begins: within the last that is still open.</summary>
    public int Open(bool empty)
    {
        var element = _parts.Count;
        _parts.Add([]);
        _references.Add([]);
        if (_open.TryPeek(out var holder))
            _parts[holder].Add(element);
        if (!empty)
            _open.Push(element);
        return element;
    }

    public void Close() => _open.TryPop(out _);

    /// <summary>The first element of a name is the one that references find.</summary>
    public void Name(int element, string id) => _named.TryAdd(id, element);

    public void Refer(int element, string id) => _references[element].Add(id);

    // Depth first without recursion, since a picture may nest deeper than a thread's stack goes.
    private long Count(long enough)
    {
        var edges = _parts.Select((parts, element) => parts.Concat(Found(_references[element])).ToArray()).ToArray();
        var counted = new long[edges.Length];
        var state = new byte[edges.Length];
        const byte Counting = 1;
        const byte Counted = 2;
        var pending = new Stack<(int Element, int Next)>();
        long most = 0;
        for (var start = 0; start < edges.Length; start++)
        {
            if (state[start] == Counted)
                continue;
            pending.Push((start, 0));
            state[start] = Counting;
            while (pending.TryPop(out var at))
            {
                var (element, next) = at;
                if (next < edges[element].Length)
                {
                    pending.Push((element, next + 1));
                    var part = edges[element][next];
                    if (state[part] == Counting)
                        return enough;
                    if (state[part] == 0)
                    {
                        state[part] = Counting;
                        pending.Push((part, 0));
                    }
                    continue;
                }
                long total = 1;
                foreach (var part in edges[element])
                    total = Math.Min(enough, total + counted[part]);
                counted[element] = total;
                state[element] = Counted;
                most = Math.Max(most, total);
            }
        }
        return most;
    }

    private IEnumerable<int> Found(List<string> ids)
    {
        foreach (var id in ids)
            if (_named.TryGetValue(id, out var element))
                yield return element;
    }
}
