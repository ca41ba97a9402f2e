/*
 * Shows one short text at a time on a rounded box that ignores the pointer. A static call finds
 * the live instance, refuses if it is missing or already active, and otherwise starts a routine
 * that slides and fades the box in, waits, then sends it out.
 */
namespace Solitaire.Shell;

/// <summary>A short message that rises into view, stays a moment and leaves.</summary>
public sealed class MessagePop : SceneSingleton<MessagePop>
{
    private const float Travel = 500;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 1.5f;

    private readonly Label _textLabel = new Label("", TextStyle.Body.OnDark).Wrapped(760);

    public MessagePop()
    {
        Active = false;
        IgnoresPointer = true;
        Add(
            new Column { Padding = new(48, 36) }.With(
                new Box(Palette.Navy.WithAlpha(0.95f), radius: 44).Fill(),
                _textLabel
            )
        );
    }

    /// <summary>A message that comes while another is showing is dropped.</summary>
    public static void ShowMessage(string message) => TryShow(message, StaySeconds);

    /// <summary>False when it is dropped.</summary>
    public static bool TryShow(string message, float staySeconds)
    {
        if (Live is not { Active: false } toast)
            return false;
        toast.StartRoutine(toast.Show(message, staySeconds));
        return true;
    }

    private IEnumerator Show(string message, float staySeconds)
    {
        _textLabel.Text = message;
        Position = new(0, -Travel);
        // The move is not awaited, so it runs alongside the fade, and only the fade holds the
        // routine. With a stay of 1.5 the exit begins after 0.5 + 1.5 = 2 seconds.
        this.MoveToY(0, SlideSeconds, Ease.OutQuad);
        yield return this.FadeIn(SlideSeconds, Ease.OutQuad);
        yield return Wait.Seconds(staySeconds);
        this.MoveToY(Travel, SlideSeconds, Ease.OutQuad);
        this.FadeOut(SlideSeconds, Ease.OutQuad);
    }
}
