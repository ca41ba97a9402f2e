namespace Solitaire.Look;

/// <summary>
/// Keeps what is under a dialog or a page under it. A dimmer hides, until it goes, every other dimmed screen that lies
/// below it and every prompt over the table, so that no second close button or half a question shows through; the
/// table itself stays, dimmed, so that the player still sees where they are. A page hides what is under it by its
/// backdrop.
/// </summary>
public sealed class Covering : PerRun<Covering>
{
    private readonly List<Node> _covers = [];
    private readonly List<Node> _coverable = [];

    public Covering() => App.Current.FrameEnded.Subscribe(App.Current.Root, Refresh);

    /// <summary>A dimmer, from when it is switched on until it is switched off. Its screen is its parent.</summary>
    public void Track(Dimmer dimmer, bool isOn)
    {
        Track(_covers, dimmer, isOn && dimmer.HidesScreensBelow);
        Track(_coverable, dimmer, isOn);
    }

    /// <summary>Something over the table that a dialog or a page hides, while it is switched on.</summary>
    public void Track(Node prompt, bool isOn) => Track(_coverable, prompt, isOn);

    private static void Track(List<Node> list, Node node, bool isOn)
    {
        list.Remove(node);
        if (isOn)
            list.Add(node);
        else
            ScreenOf(node).Concealed = false;
    }

    private void Refresh()
    {
        foreach (var node in _coverable)
        {
            var screen = ScreenOf(node);
            screen.Concealed = _covers.Exists(cover =>
                cover != node
                && !cover.IsInside(screen)
                && !screen.IsInside(ScreenOf(cover))
                && IsDrawnAfter(cover, screen)
            );
        }
    }

    private static Node ScreenOf(Node node) => node is Dimmer { Parent: { } screen } ? screen : node;

    private static bool IsDrawnAfter(Node upper, Node lower)
    {
        var (above, below) = (upper.Lineage().Reverse().ToList(), lower.Lineage().Reverse().ToList());
        var shared = 0;
        while (shared < above.Count && shared < below.Count && above[shared] == below[shared])
            shared++;
        return shared < above.Count && shared < below.Count && above[shared].SiblingIndex > below[shared].SiblingIndex;
    }
}
