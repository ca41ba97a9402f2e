/*
 * Shows one house ad over the whole window and counts the time it has been watched. OnUpdate adds
 * to that time and ShowProgress derives the bar, the status and the close button from it. An
 * interstitial can be closed only once it has run to its end; a rewarded ad can be closed at any
 * time, but asks first if the reward would be lost. Each way out goes through Close, which tells
 * the caller whether the ad ran to its end.
 */
namespace Solitaire.Ads.House;

/// <summary>Lies above everything, takes all input, and stops game time and sound for as long as it lives.</summary>
public sealed class FullScreenAd : Node
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;
    private const float AnswerSeconds = 0.2f;

    private readonly float _seconds;
    private readonly Action<bool> _onClosed;
    private readonly Button _close;
    private readonly Pill _status = new("", height: 84);
    private readonly ProgressBar _progress = new(960, 16, Tone.Gold) { Color = Palette.Glass };
    private Node? _warning;
    private float _watched;

    public FullScreenAd(HouseAd ad, bool isRewarded, Action onClicked, Action<bool> onClosed)
    {
        (IsRewarded, _onClosed) = (isRewarded, onClosed);
        _seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;
        _close = Button.Close(OnCloseClicked);
        this.Fill()
            .Add(
                new Button(onClicked) { ShowsState = false }
                    .FillWindow()
                    .With(ad.Backdrop().FillWindow()),
                new Rays(1400).At(0, 220),
                new Icon(ad.Icon, 520).At(0, 220),
                new Label(ad.Headline, TextStyle.Display.OnDark).NoWiderThan(960).At(0, -220),
                new Label(ad.Line, TextStyle.Body.Sized(52).OnDark).At(0, -340),
                new Label(SolitaireGame.Title, TextStyle.Small.Sized(40).OnDark).Dock(Anchor.Bottom, y: 130),
                _progress.Dock(Anchor.Bottom, y: 70),
                HouseAd.Mark(height: 60).Pin(Anchor.TopLeft, 100, -100),
                _status.Pin(Anchor.Top, y: -100),
                _close.Pin(Anchor.TopRight, -100, -100)
            );
        // Sets the close button and the status before the first update, which may be held back
        // while the window lacks focus.
        ShowProgress();
    }

    public bool IsRewarded { get; }
    /// <summary>
    /// Decides what the close button does, what the caller is told and whether counting goes on.
    /// </summary>
    public bool HasRunToEnd => _watched >= _seconds;

    protected override void OnCreate()
    {
        // Owned by this node, so that destroying the ad also ends the suspension.
        Own(App.Current.Suspend());
        App.Current.Pointer.Cancel();
        App.Current.AboutToQuit.Subscribe(this, HandOverEarnedReward);
    }

    protected override void OnUpdate()
    {
        // An ad is watched only while it can be seen: not in a minimised window, nor behind another one.
        if (_warning is not null || HasRunToEnd || !App.Current.HasFocus)
            return;
        // Real time, because game time is stopped while the ad is up.
        _watched += Time.RealDelta;
        ShowProgress();
    }

    private void ShowProgress()
    {
        // Rounded up, so the countdown never shows 0: with 4.2 of 5 seconds watched it says 1, and
        // at 5 the text changes instead.
        var left = MathF.Ceiling(_seconds - _watched);
        _progress.Value = _watched / _seconds;
        // An interstitial has no close button until its end, so the warning about a lost reward
        // can only come up in a rewarded ad.
        _close.Active = IsRewarded || HasRunToEnd;
        _status.Active = IsRewarded || !HasRunToEnd;
        _status.Text =
            HasRunToEnd ? "Reward earned!"
            : IsRewarded ? $"Reward in {left}"
            : $"Close in {left}";
    }

    // It says "Reward earned!", so closing the window is as good as closing the ad.
    private void HandOverEarnedReward()
    {
        if (!IsRewarded || !HasRunToEnd)
            return;
        // Closing reports the reward at once; the quit then waits a moment for whatever the answer
        // sets going. The wait runs on the persistent node because this one has just been
        // destroyed.
        Close();
        App.Current.FinishBeforeQuit(App.Current.Persistent.StartRoutine(UntilAnswered()));

        static IEnumerator UntilAnswered()
        {
            yield return Wait.RealSeconds(AnswerSeconds);
        }
    }

    private void OnCloseClicked()
    {
        if (HasRunToEnd)
            Close();
        else
            Warn();
    }

    // A dialog would slide in on game time, which stands still here.
    private void Warn()
    {
        var frame = new DialogFrame("Close This Ad?", KeepWatching);
        frame.Body.Add(
            new Label("If you close it now, you will not get your reward.", TextStyle.Body),
            Button.Primary("Keep Watching", KeepWatching),
            Button.Link("Close Without Reward", Close)
        );
        // While this is set, OnUpdate adds no watched time, so the reward cannot be earned behind
        // the warning.
        _warning = Add(new Node().Fill().With(new Dimmer(), frame));
    }

    private void KeepWatching()
    {
        _warning?.Destroy();
        _warning = null;
    }

    private void Close()
    {
        // Destroyed before the caller is told, so that the callback does not run with the ad still
        // in charge.
        Destroy();
        _onClosed(HasRunToEnd);
    }
}
