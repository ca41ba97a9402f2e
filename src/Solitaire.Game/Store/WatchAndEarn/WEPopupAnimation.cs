/*
 * Animates the tiers of the popup. Entry and exit treat each child in turn with a growing delay,
 * the exit from last to first, while a refresh moves the whole node at once. Callbacks let the
 * popup change its tiles in mid-refresh and close after the exit.
 */
namespace Solitaire.Store.WatchAndEarn;

/// <summary>How the pass's tiers come, change and go. They are the children of its node.</summary>
public sealed class WEPopupAnimation : Component
{
    private const float AwayScale = 1.2f;
    private const float EntrySeconds = 0.35f;
    private const float EntryStagger = 0.15f;
    private const float DipSeconds = 0.15f;
    private const float RiseSeconds = 0.18f;
    private const float ExitSeconds = 0.1f;

    public void PlayEntry()
    {
        foreach (var (index, option) in Node.Children.Index())
        {
            // Stops an unfinished animation from working against the new one.
            option.CancelTweens();
            option.Scaled(AwayScale).Opacity = 0;
            // The fourth tier has index 3, so it starts after 0.45 seconds and is done at 0.8.
            option.FadeTo(1, EntrySeconds, Ease.OutQuad).Delayed(index * EntryStagger);
            option.ScaleTo(1, EntrySeconds, Ease.OutBounce).Delayed(index * EntryStagger);
        }
    }

    public void PlayRefresh(Action atLowPoint)
    {
        Node.CancelTweens();
        Node.FadeTo(0.7f, DipSeconds, Ease.InQuad);
        Node.ScaleTo(0.92f, DipSeconds, Ease.InQuad).Then(atLowPoint).Then(Rise);

        void Rise()
        {
            Node.ScaleTo(1, RiseSeconds, Ease.OutBack);
            Node.FadeTo(1, RiseSeconds, Ease.OutQuad);
        }
    }

    public void PlayExit(Action onGone)
    {
        foreach (var (index, option) in Node.Children.Reverse().Index())
        {
            option.CancelTweens();
            option.FadeTo(0, ExitSeconds, Ease.InQuad).Delayed(index * ExitSeconds);
            option.ScaleTo(AwayScale, ExitSeconds, Ease.InQuad).Delayed(index * ExitSeconds);
        }
        // With four tiers, the last starts at 0.3 seconds and ends at 0.4, just when this fires.
        this.After(Node.Children.Count * ExitSeconds, onGone);
    }
}
