/*
 * Splits label text at its tags and yields the characters lazily, with the bold state and
 * innermost colour in force; Strip only drops the tags.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Solitaire.Engine.Drawing;

/// <summary>Reads the two tags that labels know: &lt;b&gt; and &lt;color=#RRGGBB&gt;.</summary>
internal static partial class Markup
{
    [GeneratedRegex("(</?b>|<color=[^>]*>|</color>)")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => text.Contains('<') ? Tag.Replace(text, "") : text;

    /// <summary>Each character with its look. A null colour is the label's own.</summary>
    public static IEnumerable<(Rune Character, bool IsBold, Color? Color)> Read(string text)
    {
        var isBold = false;
        // The null at the bottom is never popped, so a stray closing tag changes nothing.
        var colors = new Stack<Color?>([null]);
        // The pattern's one capturing group makes Split keep the tags: even pieces are text,
        // possibly empty, and odd ones are tags.
        var pieces = Tag.Split(text);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (i % 2 == 0)
            {
                foreach (var character in piece.EnumerateRunes())
                    yield return (character, isBold, colors.Peek());
            }
            else if (piece is "<b>" or "</b>")
                isBold = piece == "<b>";
            else if (piece != "</color>")
                colors.Push(Color.Parse(piece["<color=".Length..^1].Trim('"')));
            else if (colors.Count > 1)
                colors.Pop();
        }
    }
}
