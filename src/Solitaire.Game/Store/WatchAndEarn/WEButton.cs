/*
 * Draws one reward tile of the pass and asks WEManager for the next ad when clicked. The
 * constructor fixes the tier, the track and the amount shown; Show then sets everything that
 * changes with progress. WatchAdButtonPair calls Show again after each change, so Show sets every
 * mark and colour anew and leaves nothing from the state before.
 */
using Solitaire.Shell.Menu;

namespace Solitaire.Store.WatchAndEarn;

/// <summary>One reward of the pass, plain or golden.</summary>
public sealed class WEButton : Button
{
    public const float TileWidth = 364;

    private const float MarkSize = 64;

    private readonly bool _isPremiumButton;
    private readonly Box _background = new(Color.White, 36);
    private readonly Node _rays = new Picture("effects/glow") { Tint = Palette.Gold }.Sized(150);
    private readonly RewardView _reward;
    private readonly Node _lock = new Icon("lock-gold", MarkSize).Named("Lock");
    private readonly Node _tick = new Icon("done", MarkSize).Named("Tick");
    private readonly Node _watch = new Box(Palette.Green, Box.Round)
        .Sized(MarkSize + 12)
        .With(new Icon("play-ad", 48))
        .Named("Watch");

    public WEButton(int tier, bool isPremiumButton)
        : base(() => WEManager.Instance.RequestAd())
    {
        _isPremiumButton = isPremiumButton;
        // A golden tile gets the amount already multiplied, so it shows what a member would be
        // paid.
        var reward = WEManager.RewardOf(tier, isPremiumButton);
        _reward = new RewardView(IconHandler.Instance.RewardIconDict[reward.rewardType], $"{reward.rewardAmount}", 80);

        this.Named($"{(isPremiumButton ? "Golden" : "Free")} {tier + 1}").Sized(TileWidth, 140).On(_background);
        Add(_rays.Pin(Anchor.Left, 68), _reward.Dock(Anchor.Left, 28));
        // The three marks share one place, as Show turns on one of them at most.
        Add(new[] { _lock, _tick, _watch }.Select(mark => mark.Pin(Anchor.Right, -58)));
    }

    public void Show(ButtonState state)
    {
        // Its colours say what it is, so it is not greyed as other disabled buttons are.
        Interactable = ShowsState = state == ButtonState.Current;
        // Only the look changes for a golden member: a free tile, even a completed one, is drawn
        // as unavailable. Whether it can be clicked follows the state passed in.
        var shown = WESubscriptionManager.IsSubscribed && !_isPremiumButton ? ButtonState.Unavailable : state;
        var isAvailable = shown != ButtonState.Unavailable;

        _lock.Active = shown == ButtonState.Locked;
        _tick.Active = shown == ButtonState.Completed;
        _watch.Active = shown == ButtonState.Current;
        _rays.Active = isAvailable;
        _reward.Opacity = isAvailable ? 1 : 0.55f;
        _background.Color =
            !isAvailable ? Palette.Line
            : _isPremiumButton ? Palette.Highlight
            : Color.White;
        _background.Border = shown == ButtonState.Current ? (Palette.Green, 6) : null;
        _background.Lip = isAvailable ? (Palette.Line, 7) : null;
    }
}
