/*
 * Fades and scales a banner with one tween, held in _fade: showing runs it from 0 to 1, and a
 * click runs it back before the start-of-deal queue hears that the banner is gone.
 */
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Gameplay.Table;

/// <summary>A banner across the board that the start-of-deal queue can show. A click takes it away.</summary>
public sealed class BoardStartupPopupUI : Button
{
    private const float popupTime = 0.5f;
    private const float FarScale = 1.5f;

    private readonly Ribbon _banner;
    private Tween? _fade;

    public BoardStartupPopupUI(string text)
    {
        this.Fill().Hidden();
        ShowsState = false;
        _banner = Add(new Ribbon(text, Tone.Blue));
        Clicked.Subscribe(this, HidePopupFromButton);
    }

    public void ShowFromQPopup()
    {
        Active = true;
        ShowHide(true);
    }

    public void HidePopupFromButton() =>
        ShowHide(false)
            .Then(() =>
            {
                Active = false;
                QueueBasedPopupHandler.Live?.SetCurrentPopHidden();
            });

    private Tween ShowHide(bool show)
    {
        var (from, to) = show ? (0, 1) : (1, 0);
        // Both directions share _fade, so the old tween is cancelled first; otherwise two would
        // write opacity and scale at once.
        _fade?.Cancel();
        Show(from);
        return _fade = this.Animate(from, to, popupTime, Show, Ease.OutCubic);
    }

    /// <summary>
    /// Half way, at 0.5, the ribbon stands at 1.25 times its size.
    /// </summary>
    private void Show(float amount)
    {
        Opacity = amount;
        _banner.Scaled(float.Lerp(FarScale, 1, amount));
    }
}
