using System.Collections.Frozen;

namespace Solitaire.Engine.Drawing;

/// <summary>Characters that a label draws as pictures, because no font can be counted on to have them.</summary>
internal static class Symbols
{
    /// <summary>A symbol's width and height, for a font size of 1.</summary>
    public const float Size = 0.95f;

    private static readonly FrozenDictionary<int, string> Pictures = new Dictionary<int, string>
    {
        ['♣'] = "icons/clubs",
        ['♦'] = "icons/diamonds",
        ['♥'] = "icons/hearts",
        ['♠'] = "icons/spades",
    }.ToFrozenDictionary();

    public static Sprite? Find(int codePoint) => Pictures.TryGetValue(codePoint, out var art) ? Sprite.Load(art) : null;
}
