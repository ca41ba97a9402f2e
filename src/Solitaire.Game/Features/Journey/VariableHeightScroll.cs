namespace Solitaire.Features.Journey;

/// <summary>Works out which items of a list are in view, so that only those need exist. Item 0 lies at the bottom.</summary>
/// <param name="receiver">Is given the items in view, each with the height of its lower edge.</param>
public sealed class VariableHeightScroll(ScrollView scrollRect, Action<IReadOnlyList<(int Index, float Y)>> receiver)
{
    public List<ScrollItemData> elementHeights { get; } = [];
    public float topPadding { get; init; }
    public float bottomPadding { get; init; }
    public float totalHeight { get; private set; }
    public float viewportHeight { get; private set; }

    /// <summary>From 0 at the bottom end to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => scrollRect.MaxOffset > 0 ? 1 - scrollRect.Offset / scrollRect.MaxOffset : 0;
        set => scrollRect.Offset = (1 - value) * scrollRect.MaxOffset;
    }

    /// <summary>Sizes the content, and starts the view with an item on its lower edge.</summary>
    public void CalculateScroll(int targetIndex)
    {
        totalHeight = topPadding + bottomPadding + elementHeights.Sum(item => item.height);
        scrollRect.Content.Height = totalHeight;
        viewportHeight = scrollRect.Height;
        VerticalPosition = targetIndex == 0 ? 0 : CalculateScrollValueForIndex(targetIndex);
        scrollRect.Scrolled.Subscribe(scrollRect, OnScroll);
        UpdateVisibleElements();
    }

    public float CalculateScrollValueForIndex(int targetIndex)
    {
        if (targetIndex < 0 || targetIndex >= elementHeights.Count)
        {
            Log.Error("Invalid index. Ensure it is within the range of element heights.");
            return 0;
        }
        var below = elementHeights.Take(targetIndex).Sum(item => item.height);
        return Math.Clamp((below + topPadding) / (totalHeight - viewportHeight), 0, 1);
    }

    public void OnScroll() => UpdateVisibleElements();

    /// <summary>Reports the items that the window overlaps, and the one after them.</summary>
    public void UpdateVisibleElements()
    {
        var lowerEdge = VerticalPosition * (totalHeight - viewportHeight) - topPadding;
        List<(int, float)> inView = [];
        var y = 0f;
        foreach (var (index, item) in elementHeights.Index())
        {
            if (lowerEdge < y + item.height)
                inView.Add((index, y));
            if (y >= lowerEdge + viewportHeight)
                break;
            y += item.height;
        }
        receiver(inView);
    }
}
