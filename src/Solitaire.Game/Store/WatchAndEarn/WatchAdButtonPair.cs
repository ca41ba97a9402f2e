/*
 * Lays out one tier as a free tile, its number and a golden tile, and works out from the progress
 * which state each tile shows.
 */
namespace Solitaire.Store.WatchAndEarn;

/// <summary>A tier of the pass: its number, between the free reward and the golden one.</summary>
public sealed class WatchAdButtonPair : Row
{
    private readonly int _tier;
    private readonly WEButton _normalButton;
    private readonly WEButton _premiumButton;
    private readonly Box _tierIndicator = new(Palette.Blue, Box.Round);

    public WatchAdButtonPair(int tier)
        : base(gap: 26)
    {
        _tier = tier;
        _normalButton = Add(new WEButton(tier, isPremiumButton: false));
        Add(_tierIndicator.Sized(80).With(new Label($"{tier + 1}", TextStyle.Heading.OnDark)));
        _premiumButton = Add(new WEButton(tier, isPremiumButton: true));
    }

    public void Show(WEPassProgressHolder progress)
    {
        // With a CurrentTier of 2, tiers 0 and 1 are completed, tier 2 is current and tier 3 is
        // unavailable. A completed tier keeps the track it was claimed on, whatever the player
        // owns now.
        var (state, isGolden) = _tier.CompareTo(progress.CurrentTier) switch
        {
            < 0 => (ButtonState.Completed, progress.WEPassProgresses[_tier].CompletedPremium),
            0 => (ButtonState.Current, WESubscriptionManager.IsSubscribed),
            _ => (ButtonState.Unavailable, false),
        };
        var isAhead = state == ButtonState.Unavailable;
        // The track not used is locked, but ahead of the current tier both are unavailable.
        var other = isAhead ? state : ButtonState.Locked;

        _normalButton.Show(isGolden ? other : state);
        _premiumButton.Show(isGolden ? state : other);
        _tierIndicator.Color = isAhead ? Palette.Slate : Palette.Blue;
    }
}
