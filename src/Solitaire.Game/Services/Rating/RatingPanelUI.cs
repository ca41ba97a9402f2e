/*
 * Runs the rating dialog in two steps, stars and then a comment, within one Dialog whose body is
 * swapped between them. AddTo wires it into a table scene, after which it opens either through
 * ShowRatingPanel, called with a queue entry, or through BypassRatingPanel from the settings link.
 * Choosing a star saves the rating at once and moves on to the comment. The close button and the
 * submit button both lead to Close, and OnClosed then restarts the timer where needed and releases
 * the queue.
 */
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Audio;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Timer = Solitaire.Shell.Timers.Timer;

namespace Solitaire.Services.Rating;

/// <summary>Asks for stars, and then for a comment. It comes by itself at the start of a deal, or from the settings.</summary>
public sealed class RatingPanelUI : Dialog
{
    /// <summary>Holds the index of the star: 0 for one, 4 for five.</summary>
    public const string RatingKey = "Rating";
    public const string FeedbackKey = "ratingFeedback";

    private const string lowRatingMessage = "We’re sorry to hear that.  Let us know how we can improve the game!”";
    private const string midRatingMessage =
        "We're glad you like our game. Is there anything specific we could improve?";
    private const string highRatingMessage =
        "We're thrilled that you enjoy our game. Let us know what you like about the game";
    private const int FourStars = 3;
    private const int FiveStars = 4;
    private const int CoinReward = 10;
    private const int LongestComment = 160;

    private IQueueBasedPopup? _queueBasedPopup;
    /// <summary>
    /// Fixed when the panel is built, because SubmitRatings writes RatingKey before the reward is
    /// paid and a later check would find the player already rated. ShowRatingPanel clears it, and
    /// nothing sets it again on this panel.
    /// </summary>
    private bool _rewardCoins = !IsRatingSubmitted();

    // Null until a star is chosen.
    private int? _ratings;

    public RatingPanelUI()
        : base("Rate Us") { }

    public static RatingPanelUI Instance => App.Current.Get<RatingPanelUI>();

    public bool isOpenedFromSettings { get; private set; }

    /// <summary>
    /// The review manager goes in first, since SubmitRatings reaches it through its Instance. The
    /// panel must exist before the settings link, which is bound to its method.
    /// </summary>
    public static void AddTo(TableScene scene)
    {
        scene.Add(new IARManager());
        var panel = scene.Popups.Add(new RatingPanelUI());
        SettingsManager.Instance.AddLink("star", "Rate Us", panel.BypassRatingPanel);
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.Rating);
    }

    public static bool IsRatingSubmitted() => Prefs.HasKey(RatingKey);

    /// <summary>Only the phones' stores have a page for the game, so here there is nothing to open.</summary>
    public static void OpenAppStore() { }

    public void ShowRatingPanel(IQueueBasedPopup popup)
    {
        if (IsRatingSubmitted())
        {
            // The queue is told at once that the popup is gone, because the panel never opens here
            // and OnClosed will not run to say so.
            popup.AttachedHidden();
            return;
        }
        (_queueBasedPopup, _rewardCoins, isOpenedFromSettings) = (popup, false, false);
        Open();
        AudioManager.Instance.PlayPopupOpen();
    }

    public void BypassRatingPanel()
    {
        // There is no check for an earlier rating, so a player may come back through the settings
        // and a new choice overwrites the saved one.
        isOpenedFromSettings = true;
        Open();
    }

    /// <summary>Makes way at once, and may be asked for again in this run.</summary>
    public void Hide()
    {
        if (!Active)
            return;
        DataHandler.Instance.IsRatingAsked = false;
        Transition.BlinkOut();
    }

    protected override void OnCreate() => App.Current.Provide(this);

    protected override void OnOpening()
    {
        // The same panel can open more than once. Clearing the choice makes the close button count
        // as leaving without a rating again.
        _ratings = null;
        Timer.Instance.PauseTimer();
        Frame.Illustrate("heart");
        Body.DestroyChildren();
        Body.Add(
            new Label($"Enjoying {SolitaireGame.Title}?", TextStyle.Heading),
            new StarRow(filled: 0, size: 140, SubmitRatings),
            new Label("Tap a star to rate the game.", TextStyle.Small)
        );
        if (_rewardCoins)
            Body.Add(new RewardView("coin", $"+{CoinReward}", size: 84));
    }

    protected override void OnCloseClicked()
    {
        // Closing after a star was chosen still reports the rating, with an empty comment, and can
        // still pay the coins. FeedbackKey is written only by the submit button.
        if (_ratings is { } stars)
            CloseFeedbackPanel(stars, comment: "");
        else
            CloseRatingPanel();
    }

    // Every way out ends here. Under the settings lies the menu, which restarts the clock itself.
    protected override void OnClosed()
    {
        if (!isOpenedFromSettings)
            Timer.Instance.ResumeTimer();
        // Set only by ShowRatingPanel, and cleared here so that a later opening from the settings
        // does not report to an old queue entry.
        _queueBasedPopup?.AttachedHidden();
        _queueBasedPopup = null;
    }

    private static string MessageFor(int ratings) =>
        ratings switch
        {
            FiveStars => highRatingMessage,
            FourStars => midRatingMessage,
            _ => lowRatingMessage,
        };

    private void SubmitRatings(int index)
    {
        _ratings = index;
        // From here on IsRatingSubmitted is true, even if the comment step is abandoned.
        Prefs.SetInt(RatingKey, index);
        RecordPopup();
        AdjustSetup.Instance.RecordRateUs(index);
        if (index == FiveStars)
            IARManager.Instance.AskForReview();
        SwitchPanelToFeedback(index);
    }

    private void SwitchPanelToFeedback(int ratings)
    {
        var comment = new TextField(TextStyle.Body.Sized(34), "Click here to write a comment")
        {
            MaxLength = LongestComment,
            Wraps = true,
        };
        Body.DestroyChildren();
        // The choice is an index and the row wants a number of stars: index 3 fills four.
        Body.Add(
            new StarRow(filled: ratings + 1, size: 96),
            new Label(MessageFor(ratings), TextStyle.Body),
            comment.Named("Comment").Sized(DialogFrame.BodyWidth, 240).OnTile(),
            Button.Primary("Submit", () => SubmitFeedback(ratings, comment.Text))
        );
    }

    private void CloseRatingPanel()
    {
        RecordPopup();
        Close();
    }

    private void SubmitFeedback(int ratings, string comment)
    {
        Prefs.SetString(FeedbackKey, comment);
        CloseFeedbackPanel(ratings, comment);
    }

    private void CloseFeedbackPanel(int ratings, string comment)
    {
        GameFlowEvents.Instance.OnFeedbackGiven.Raise(new(comment, ratings));
        EventLogger.Instance.RecordFeedbackPrompt(ratings, comment, isOpenedFromSettings ? 1 : 0);
        Close();
        if (!_rewardCoins)
            return;
        // Cleared before the animation starts, so another visit to this panel cannot pay twice.
        _rewardCoins = false;
        CoinAnimation.Instance.PlayCoinAnimation(CoinReward, onAnimationEnd: null, watchedAd: false, "rate_us");
    }

    /// <summary>
    /// Called when a star is chosen or when the panel is closed without one, so a visit that ends
    /// in either way is recorded once.
    /// </summary>
    private void RecordPopup() =>
        EventLogger.Instance.RecordPopup("Rating", isOpenedFromSettings ? "settings" : "auto");
}
