/*
 * Plays one message at a time as a coroutine: the row slides to the middle, fades in, rests, then
 * slides on while it fades out. ShowXpMessage starts it, and the two flags let a caller follow its
 * progress. The text can be swapped on the way by UpdateMessage followed by
 * OnChangeTextAnimationHalfComplete.
 */
namespace Solitaire.PlayerData.Levels;

/// <summary>A line that says what experience was earned for, and drifts away.</summary>
public sealed class XpMessageUI : Row
{
    private const float StartX = -300;
    private const float EndX = 300;
    private const float MoveSeconds = 0.3f;
    private const float FadeSeconds = 0.1f;

    private readonly Label _message = new("", TextStyle.Strong.OnDark);
    private readonly Label _value = new("", TextStyle.Strong.In(Palette.Gold));
    private (string Message, int Xp) _next = ("", 0);

    public XpMessageUI()
        : base(gap: 16) => this.Hidden().Add(_message, _value);

    public bool IsAnimating { get; private set; }
    public bool IsEntryAnimationComplete { get; private set; }

    public void ShowXpMessage(string message, int xp)
    {
        // A message that comes during the animation is dropped, not queued.
        if (IsAnimating)
            return;
        Write(message, xp);
        StartRoutine(Drift());
    }

    /// <summary>Keeps a line for <see cref="OnChangeTextAnimationHalfComplete"/> to show.</summary>
    public void UpdateMessage(string message, int xp) => _next = (message, xp);

    public void OnChangeTextAnimationHalfComplete() => Write(_next.Message, _next.Xp);

    private void Write(string message, int xp) => (_message.Text, _value.Text) = (message, $"+{xp}");

    private IEnumerator Drift()
    {
        (IsAnimating, IsEntryAnimationComplete) = (true, false);
        (Active, Opacity, Position) = (true, 0, Position with { X = StartX });
        yield return this.MoveToX(0, MoveSeconds, Ease.OutCubic);
        this.FadeTo(1, FadeSeconds, Ease.OutCubic).Then(() => IsEntryAnimationComplete = true);
        // The fade-in is not waited for, so it takes up the first 0.1 of these 0.75 seconds.
        yield return Wait.Seconds(0.75f);
        // Runs alongside the move below, so the line is gone after the first third of it.
        this.FadeTo(0, FadeSeconds, Ease.OutCubic);
        yield return this.MoveToX(EndX, MoveSeconds, Ease.OutCubic);
        IsAnimating = false;
    }
}
