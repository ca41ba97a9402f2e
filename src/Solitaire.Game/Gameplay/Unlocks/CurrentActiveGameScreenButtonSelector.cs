using Solitaire.Features.Journey;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>The table's locked icon of the next feature to unlock. A tap says how many wins are missing.</summary>
public sealed class CurrentActiveGameScreenButtonSelector : Button
{
    private const float Diameter = 104;
    private const float ToastWidth = 560;
    private const float FadeDelaySeconds = 0.5f;
    private const float FadeSeconds = 0.25f;

    private static readonly IReadOnlyList<ButtonGOWithType> Entries =
    [
        new("Spin the Wheel", "wheel", ButtonType.SpinTheWheel),
        new("Journey", "journey", ButtonType.Journey),
        new("Daily Challenge", "calendar", ButtonType.DailyChallenge),
        new("Free Ace", "free-ace", ButtonType.AceAd),
        new("Guide", "guide", ButtonType.GameplayGuide),
        new("Joker", "joker", ButtonType.JokerButton),
        new("Wand", "wand", ButtonType.WandButton),
        new("Themes", "themes", ButtonType.ThemeButton),
    ];

    private readonly Icon _icon = new("lock", 72);
    private readonly LockToast _toast = new(ToastWidth, pointsUp: true);
    private ButtonGOWithType? _selectedButton;

    public CurrentActiveGameScreenButtonSelector()
    {
        // The icon is at the screen's edge, so the bubble hangs to the left of its tail.
        const float Overhang = (ToastWidth - Diameter) / 2 - 16;
        _toast.Pin(Anchor.Bottom, -Overhang, -32).Bubble.Tail.Position += new Vector2(Overhang, 0);
        this.Named("Next unlock")
            .Sized(Diameter)
            .On(new Box(Palette.Glass, Box.Round))
            .With(_icon, new LockMark(44).Dock(Anchor.BottomRight, 6, -6), _toast);
        (Opacity, Interactable) = (0, false);
        Clicked.Subscribe(this, ShowToast);
    }

    private static ButtonActiveHandler Rules => ButtonActiveHandler.Instance;

    public void EnableRelevantButtons()
    {
        if (Rules.ButtonToPresent is not { } presented)
            CalculateButton();
        else if (Select(entry => entry.ButtonType == presented))
            Opacity = 1;
    }

    public void CalculateButton()
    {
        if (Select(entry => Rules.LockedButtonsOnGameScreen.GetValueOrDefault(entry.ButtonType)))
            FadeInOut(show: true);
    }

    public void OnboardingComplete() => CalculateButton();

    public void DisableIcon() => FadeInOut(show: false);

    public void FadeInOut(bool show)
    {
        this.CancelTweens();
        (Opacity, Interactable) = (show ? 0 : 1, false);
        this.FadeTo(show ? 1 : 0, FadeSeconds).Delayed(FadeDelaySeconds).Then(() => Interactable = show);
    }

    public void ShowToast()
    {
        if (_selectedButton is { } entry && Rules.GetAmountLeftForCondition(entry.ButtonType) is { } amount)
            _toast.Show($"<b>{entry.Name}</b>\nWin {amount} Games to Unlock");
    }

    protected override void OnStart() => Rules.WhenCalculated(this, EnableRelevantButtons);

    // The icons share one place, so of several it is the last that is seen.
    private bool Select(Func<ButtonGOWithType, bool> isShown)
    {
        _selectedButton = Entries.LastOrDefault(isShown);
        // It shows what the menu's tile does, and the journey's wears the running journey's own picture.
        if (_selectedButton is { } entry)
            _icon.Sprite =
                (entry.ButtonType == ButtonType.Journey ? JourneyController.journeyIcon : null)
                ?? Icon.Load(entry.Icon);
        return Active = _selectedButton is not null;
    }

    private sealed record ButtonGOWithType(string Name, string Icon, ButtonType ButtonType);
}
