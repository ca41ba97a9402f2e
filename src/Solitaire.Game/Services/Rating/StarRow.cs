namespace Solitaire.Services.Rating;

/// <summary>Five stars, of which the first few are filled.</summary>
public sealed class StarRow : Row
{
    public const int Count = 5;

    /// <param name="choose">Makes them buttons, and is told the index of the one clicked.</param>
    public StarRow(int filled, float size, Action<int>? choose = null)
        : base(gap: 0.14f * size)
    {
        foreach (var index in Enumerable.Range(0, Count))
        {
            var star = new Icon(index < filled ? "star" : "star-empty", size);
            Add<Node>(choose is null ? star : Button.Of($"Star {index + 1}", star, () => choose(index)));
        }
    }
}
