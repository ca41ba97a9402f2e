/*
 * Puts a gift box, its hidden prize and a set of markers on one clickable tile. The markers and
 * the amount share one spot, so Show and Reveal must leave at most one of them visible. Show
 * paints the state it is given, and Reveal plays the opening and swaps in the prize; the slot
 * itself decides no rules.
 */
namespace Solitaire.Features.DailyGifts;

/// <summary>One of the day's boxes on its tile, with what it costs or what it held.</summary>
public sealed class GiftSlot : Button
{
    private const float PrizeY = 96;
    private const float MarkY = -156;
    private static readonly IReadOnlyList<string> Colours = ["blue", "red", "purple"];

    private readonly Node _adMarker = new Pill("Ad", Tone.Blue, "play-ad").Named("Ad marker");
    private readonly Node _freeMarker = new Pill("Free", Tone.Green);
    private readonly Node _openedMarker = new Icon("done", 76);
    private readonly Node _themeMarker = new Pill("New theme", Tone.Gold).Hidden();
    private readonly Label _amount = new("", TextStyle.Number);
    /// <summary>
    /// Once set, this stays set. Later calls to Show then leave out the done icon, which would
    /// cover the amount or the theme marker.
    /// </summary>
    private bool _isRevealed;

    public GiftSlot(int index, Action onClick)
        : base(onClick)
    {
        // The index must be 0 to 2, as there are three colours.
        Box = new GiftBox(Colours[index], 240).At(0, 24);
        this.Named($"Box {index + 1}").Sized(280, 440).OnTile().Add(Box, Prize);
        foreach (var mark in new[] { _adMarker, _freeMarker, _openedMarker, _themeMarker, _amount })
            Add(mark.At(0, MarkY));
    }

    public GiftBox Box { get; }
    public Picture Prize { get; } = new Picture().Sized(190).Hidden();

    public void Show(bool isOpened, bool needsAd)
    {
        (_adMarker.Active, _freeMarker.Active) = (needsAd, !isOpened && !needsAd);
        _openedMarker.Active = isOpened && !_isRevealed;
    }

    /// <param name="amount">0 for a theme.</param>
    public void Reveal(Sprite icon, int amount)
    {
        _adMarker.Active = _freeMarker.Active = false;
        (Prize.Sprite, _amount.Text, _amount.Active, _isRevealed) = (icon, $"+{amount}", false, true);
        Box.Open();
        // The prize waits for the lid to lift. An amount of 0 brings up the theme marker in place
        // of the number.
        this.After(
            GiftBox.StrainSeconds,
            () =>
            {
                Prize.PopIn();
                Prize.MoveToY(PrizeY, 0.3f, Ease.OutBack);
                (amount > 0 ? _amount : _themeMarker).PopIn();
            }
        );
    }
}
