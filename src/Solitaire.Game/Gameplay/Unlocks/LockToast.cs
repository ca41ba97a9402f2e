/*
 * Fades a text bubble in on Show and starts to fade it out two seconds later, reusing the same
 * bubble for each text.
 */
namespace Solitaire.Gameplay.Unlocks;

/// <summary>Says for a moment what it takes to unlock something.</summary>
public sealed class LockToast : Node
{
    private const float FadeSeconds = 0.25f;
    private const float ShownSeconds = 2;

    public LockToast(float width, bool pointsUp = false)
    {
        Bubble = Add(new TipBubble("", width, pointsUp, Tone.Gold).Dock(pointsUp ? Anchor.Top : Anchor.Bottom));
        (Opacity, Active) = (0, false);
    }

    public TipBubble Bubble { get; }

    public void Show(string text)
    {
        // A fade left from an earlier call would otherwise work against the new fade-in.
        this.CancelTweens();
        (Bubble.Label.Text, Active) = (text, true);
        this.FadeTo(1, FadeSeconds);
        this.After(ShownSeconds, () => this.FadeOut(FadeSeconds));
    }
}
