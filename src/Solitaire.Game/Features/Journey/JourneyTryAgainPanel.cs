/*
 * Builds a bar that starts hidden at the top of its parent; Show writes the reason and slides it
 * in, and Hide, also run by the close button, slides it out.
 */
using Solitaire.Shell.Transitions;

namespace Solitaire.Features.Journey;

/// <summary>Offers another try. It covers only the top bar, since a failed level may be played on.</summary>
public sealed class JourneyTryAgainPanel : Row
{
    private readonly Label _reason = new("", TextStyle.Heading.Left);
    private readonly EntryTransitionUI _transition = new() { SlideValue = 400 };

    public JourneyTryAgainPanel(Action tryAgain)
        : base(gap: 20)
    {
        Padding = new Insets(24, 12, 16, 16);
        this.OnCream().Dock(Anchor.Top, y: -10).With(_transition).Hidden();
        Add(
            new Icon("failed", 80),
            _reason.Sized(436, 80),
            Button.Primary("Try Again", tryAgain).Compact(320),
            new IconButton("close", Tone.White, Hide).Named("Close").Sized(Buttons.SmallestTarget)
        );
    }

    public void Show(string reason)
    {
        // Replaced on every call, so a repeated failure notice updates the wording of a bar that
        // is already showing.
        _reason.Text = reason;
        _transition.SlideIn();
    }

    public void Hide() => _transition.SlideOut();
}
