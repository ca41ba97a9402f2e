namespace Solitaire.PlayerData.Achievements;

/// <summary>The toast for a tier that has just been reached. One that comes while it shows is dropped.</summary>
public sealed class AchievementPopup : Row
{
    private const float StartY = -80;

    // Clear of the bottom bar, and of the prompts that come up over it.
    private const float EndY = 610;
    private const float SlideSeconds = 0.5f;
    private const float PopupDuration = 2;
    private const float FadeSeconds = 0.25f;

    public AchievementPopup()
        : base(gap: 28)
    {
        Padding = new Insets(36, 24, 56, 24);
        this.OnCream().Pin(Anchor.Bottom).Hidden().IgnoresPointer = true;
        Add(
            IconImage,
            new Column(gap: 4) { Align = Anchor.Left }.With(new Label("BADGE EARNED", TextStyle.Caption), Title)
        );
    }

    private Picture IconImage { get; } = new Icon("medal", 120);
    private Label Title { get; } = new Label("", TextStyle.Heading).NoWiderThan(680);

    public void ShowAchievementPopup(Sprite icon, string name)
    {
        if (Active)
            return;
        (IconImage.Sprite, Title.Text) = (icon, BadgeTexts.Of(name));
        (Position, Opacity, Active) = (new Vector2(0, StartY), 1, true);
        StartRoutine(ComeAndGo());
    }

    public void ForceHide()
    {
        StopAllRoutines();
        this.CancelTweens();
        Active = false;
    }

    private IEnumerator ComeAndGo()
    {
        yield return this.MoveToY(EndY, SlideSeconds, Ease.InOutSine);
        yield return Wait.Seconds(PopupDuration);
        yield return this.FadeTo(0, FadeSeconds);
        Active = false;
    }
}
