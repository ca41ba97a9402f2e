using Solitaire.Shell.Timers;

namespace Solitaire.Ads.MidGame;

/// <summary>The notice that slides in from the left and counts down to the mid-game ad.</summary>
public sealed class MidGameInsUI : Node
{
    private const float SlideSeconds = 1;

    public MidGameInsUI()
    {
        IgnoresPointer = true;
        this.Sized(500, 104).Hidden();
        Add(
            new Box(Palette.Navy.WithAlpha(0.92f), Box.Round).Fill(16, 0, 0, 0),
            new Icon("play-ad", 56).Dock(Anchor.Left, 52),
            new Label("Ad break", TextStyle.Strong.OnDark).Dock(Anchor.Left, 128),
            new TimerUI(
                TimerHandler.MidGameTimer,
                TimerFormatType.smart_2,
                TextStyle.Heading.Sized(40).In(Palette.Gold)
            )
            {
                OnlyFutureTimes = true,
                ShortEndString = true,
            }
                .NoWiderThan(160)
                .Dock(Anchor.Right, -40)
        );
    }

    public void ToggleUI(bool show)
    {
        this.CancelTweens();
        Active = true;
        // Left of the canvas it would still be in view in a wide window.
        this.MoveToX(show ? 0 : -Width, SlideSeconds, Ease.InOutQuad).Then(() => Active = show);
        this.FadeTo(show ? 1 : 0, SlideSeconds, Ease.InOutQuad);
    }

    protected override void OnCreate()
    {
        (Position, Opacity) = (Position with { X = -Width }, 0);
        MidGameInsHandler.OnToggleUI.Subscribe(this, ToggleUI);
    }
}
