/*
 * Adds a dot each time slightly over half a second has built up, and returns to the bare caption
 * after three, so the text's own length is the only record of progress.
 */
namespace Solitaire.Shell.Loading;

/// <summary>"Loading", with dots that come and go.</summary>
public sealed class LoadingTextUI(TextStyle style) : Label(Caption, style)
{
    private const string Caption = "Loading";
    private const int MostDots = 3;
    private const float StepSeconds = 0.5f;

    private float _time;

    protected override void OnFixedUpdate()
    {
        _time += Time.FixedStep;
        if (_time <= StepSeconds)
            return;
        _time = 0;
        Text = Text.Length < Caption.Length + MostDots ? Text + "." : Caption;
    }
}
