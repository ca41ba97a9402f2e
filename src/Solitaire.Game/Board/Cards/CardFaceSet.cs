using System.Text.RegularExpressions;
using Solitaire.Platform;

namespace Solitaire.Board.Cards;

/// <summary>
/// The 52 face pictures of one design, by deck index. Each is composed at first use: "card.svg" is the frame, its
/// {picture} is the rank's own file ("ace.svg", "7.svg", "king.svg") or else "number.svg", and every other
/// {placeholder} is filled from the card's entry in "suits.json".
/// </summary>
/// <param name="read">Gives the text of one of the design's files, or null when there is no such file.</param>
public sealed partial class CardFaceSet(Func<string, string?> read) : IReadOnlyList<Sprite>
{
    private const string Frame = "card.svg";
    private const string Suits = "suits.json";
    private const string PlainPicture = "number.svg";

    // Where the rank starts: two digits need more room.
    private const string RankX = "10";
    private const string WideRankX = "3";

    private readonly Sprite?[] _faces = new Sprite?[CardData.DeckSize];

    public static CardFaceSet Default { get; } =
        new(file =>
            Assets.PathOf($"art/cards/faces/{file}") is var path && File.Exists(path) ? File.ReadAllText(path) : null
        );

    /// <summary>The files without which no card can be composed.</summary>
    public static IReadOnlyList<string> RequiredFiles { get; } = [Frame, Suits, PlainPicture];

    public int Count => CardData.DeckSize;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder { get; }

    private Dictionary<CardSuit, Dictionary<string, string>> SuitValues =>
        field ??= Json.ReadOr<Dictionary<CardSuit, Dictionary<string, string>>>(read(Suits), []);

    public Sprite this[int index] => _faces[index] ??= Sprite.FromSvg(() => Compose(CardData.FromIndex(index)));

    public Sprite this[string code] => this[CardData.Parse(code).index];

    /// <summary>The SVG text of one face.</summary>
    public string Compose(CardData card)
    {
        var (rank, picture) = card.val switch
        {
            1 => ("A", "ace"),
            11 => ("J", "jack"),
            12 => ("Q", "queen"),
            13 => ("K", "king"),
            var number => ($"{number}", $"{number}"),
        };
        return Placeholder.Replace(
            read(Frame)!.Replace("{picture}", read($"{picture}.svg") ?? read(PlainPicture)),
            match =>
                match.Groups[1].Value switch
                {
                    "rank" => rank,
                    "rankX" => rank.Length > 1 ? WideRankX : RankX,
                    var name => SuitValues.GetValueOrDefault(card.suit)?.GetValueOrDefault(name) ?? "",
                }
        );
    }

    public IEnumerator<Sprite> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
