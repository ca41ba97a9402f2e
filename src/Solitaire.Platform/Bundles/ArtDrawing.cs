namespace Solitaire.Platform.Bundles;

/// <summary>
/// The elements of a picture as its parser draws them: each one with what it holds and what it refers to ("#id"), so
/// that a reference counts as a copy of all it names.
/// </summary>
internal sealed class ArtDrawing
{
    private readonly List<List<int>> _parts = [];
    private readonly List<List<string>> _references = [];
    private readonly List<string> _kinds = [];
    private readonly List<long> _glyphs = [];
    private readonly Dictionary<string, List<int>> _named = new(StringComparer.Ordinal);
    private readonly HashSet<string> _fromSheet = new(StringComparer.Ordinal);
    private readonly Stack<int> _open = new();

    /// <summary>
    /// How many elements drawing it takes, with every reference followed: past <see cref="AssetBundle.LargestDrawing"/>
    /// it is only known to be more, and a reference that comes round to itself never ends.
    /// </summary>
    public long Elements => Count(AssetBundle.LargestDrawing + 1);

    /// <summary>An element begins: within the last that is still open.</summary>
    public int Open(bool empty, string kind)
    {
        var element = _parts.Count;
        _parts.Add([]);
        _references.Add([]);
        _kinds.Add(kind);
        _glyphs.Add(0);
        if (_open.TryPeek(out var holder))
            _parts[holder].Add(element);
        if (!empty)
            _open.Push(element);
        return element;
    }

    public void Close() => _open.TryPop(out _);

    /// <summary>Text within the last element that is still open: each character of a text is drawn as a shape.</summary>
    public void Write(string text)
    {
        if (_open.TryPeek(out var element) && _kinds[element] is "text" or "tspan" or "textPath")
            _glyphs[element] += text.Count(character => !char.IsWhiteSpace(character));
    }

    /// <summary>
    /// References find every element of a name: the parser takes one of them, and each is counted as though it were
    /// the one taken.
    /// </summary>
    public void Name(int element, string id)
    {
        if (!_named.TryGetValue(id, out var elements))
            _named[id] = elements = [];
        elements.Add(element);
    }

    /// <summary>The parser reads past the space around a name, and so does the count.</summary>
    public void Refer(int element, string id)
    {
        _references[element].Add(id);
        if (id.Trim() is var trimmed && trimmed.Length != id.Length)
            _references[element].Add(trimmed);
    }

    /// <summary>
    /// A style sheet's paint may go to any element that it matches: each element that draws, outside what the sheet
    /// names, counts as referring to it.
    /// </summary>
    public void ReferFromSheet(string id) => _fromSheet.Add(id.Trim());

    // What a style sheet's paint does not copy: it holds nothing that draws, or it is what holds the paint itself.
    private static bool IsPaintOnly(string kind) =>
        kind is "linearGradient" or "radialGradient" or "stop" or "title" or "desc" or "style" or "metadata";

    // Depth first without recursion, since a picture may nest deeper than a thread's stack goes.
    private long Count(long enough)
    {
        var edges = _parts.Select((parts, element) => parts.Concat(Found(_references[element])).ToList()).ToArray();
        // Every element is within the first, which so counts at least each element, glyph and paint that it copies.
        var copies = _parts.Count + _glyphs.Sum();
        if (copies >= enough)
            return enough;
        foreach (var target in Found(_fromSheet).Distinct())
        {
            // A gradient holds only stops, and a stop draws nothing whatever the sheet gives it.
            if (_kinds[target] is "linearGradient" or "radialGradient" && _parts[target].All(IsStop))
                continue;
            var inside = Within(target);
            for (var element = 0; element < edges.Length; element++)
                if (!inside.Contains(element) && !IsPaintOnly(_kinds[element]))
                {
                    edges[element].Add(target);
                    if (++copies >= enough)
                        return enough;
                }
        }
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
                if (next < edges[element].Count)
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
                var total = Math.Min(enough, 1 + _glyphs[element]);
                foreach (var part in edges[element])
                    total = Math.Min(enough, total + counted[part]);
                counted[element] = total;
                state[element] = Counted;
                most = Math.Max(most, total);
            }
        }
        return most;
    }

    private bool IsStop(int element) => _kinds[element] == "stop";

    /// <summary>An element and all it holds.</summary>
    private HashSet<int> Within(int element)
    {
        var inside = new HashSet<int>();
        var pending = new Stack<int>([element]);
        while (pending.TryPop(out var next))
            if (inside.Add(next))
                foreach (var part in _parts[next])
                    pending.Push(part);
        return inside;
    }

    private IEnumerable<int> Found(IEnumerable<string> ids)
    {
        foreach (var id in ids)
            if (_named.TryGetValue(id, out var elements))
                foreach (var element in elements)
                    yield return element;
    }
}
