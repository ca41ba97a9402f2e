/*
 * Shows one journey as a card that is built once and filled by Init, which can be called again to
 * show another journey. Init stores the key, the dates and the state, then draws the progress and
 * the time from them. The progress is read from the preferences again whenever the card is
 * enabled, while the time is rewritten on each update.
 */
using Solitaire.PlayerData.Storage;

namespace Solitaire.Features.Journey;

/// <summary>The card of one journey: its picture, its time and the player's progress in it.</summary>
public sealed class JourneyEventUI : Column
{
    private const int FullProgress = JourneyProgress.LevelCount;
    private const float InnerWidth = 904;

    private readonly Picture _mainImage = new();
    private readonly Label _title = new("", TextStyle.Heading.Left);
    private readonly Label _time = new("", TextStyle.Small.Left);
    private readonly ProgressBar _progressSlider = new(InnerWidth);
    private readonly Pill _comingSoonTextOb = new("Coming soon", Tone.Purple);
    private readonly Pill _completedMarker = new("Completed", Tone.Blue, "trophy");
    private readonly TextButton _buttonObj;
    private string _key = "";
    private JourneyTimelineData _timeLine;
    private bool _comingSoon;
    private Action? _playButtonClick;

    public JourneyEventUI()
        : base(gap: 24)
    {
        _buttonObj = Button.Primary("Play", OpenJourney).Compact(280);
        var heading = new Node
        {
            _title.Sized(560, 60).Dock(Anchor.TopLeft),
            _time.Sized(560, 44).Dock(Anchor.BottomLeft),
            _buttonObj.Dock(Anchor.Right),
            _comingSoonTextOb.Dock(Anchor.Right),
            _completedMarker.Dock(Anchor.Right),
        };
        this.With(_mainImage.Sized(InnerWidth, 0), heading.Sized(InnerWidth, 108), _progressSlider).OnTile();
    }

    public void Init(
        string key,
        JourneyTimelineData timeline,
        Sprite cardImage,
        Color accent,
        bool isComingSoon,
        Action onPlayButtonClick
    )
    {
        (_key, _timeLine, _comingSoon, _playButtonClick) = (key, timeline, isComingSoon, onPlayButtonClick);
        _title.Text = JourneyTitles.Of(key);
        _mainImage.Sprite = cardImage;
        _progressSlider.Tone = Tone.Blue with { Face = accent };
        ShowProgress();
        ShowTime();
    }

    public void OpenJourney() => _playButtonClick?.Invoke();

    protected override void OnEnable() => ShowProgress();

    protected override void OnUpdate() => ShowTime();

    private void ShowProgress()
    {
        // The clamp keeps the bar's fraction between 0 and 1: a negative stored value counts as 0,
        // and one above LevelCount as completed.
        var progress = Math.Clamp(PlayerPrefsConstant.GetJourneyProgress(_key), 0, FullProgress);
        (_progressSlider.Value, _progressSlider.Text) = ((float)progress / FullProgress, $"{progress}/{FullProgress}");
        _completedMarker.Active = progress == FullProgress;
        // Completed outranks coming soon, so exactly one of the button and the two pills is shown;
        // they share the same place on the right. The bar comes and goes with the button.
        _buttonObj.Active = _progressSlider.Active = !_comingSoon && !_completedMarker.Active;
        _comingSoonTextOb.Active = _comingSoon && !_completedMarker.Active;
    }

    private void ShowTime()
    {
        // Without a start date the pattern does not match, and the label keeps the text it had.
        if (_timeLine is (_, { } start, var days))
            _time.Text = _comingSoon
                ? $"Unlocks in {JourneyUtils.UntilTimeToMins(start)}"
                : $"{JourneyUtils.RemainingTimeToMins(start, days)} remaining";
    }
}
