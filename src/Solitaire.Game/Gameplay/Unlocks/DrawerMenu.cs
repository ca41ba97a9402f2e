/*
 * Slides its node between a closed and an open height, fades it, and carries the undo and hint
 * buttons along at a fixed distance. SlideUp and SlideDown share Slide, which records the chosen
 * state. RepositionMenu reads that state later to bring the drawer to the height that fits the
 * banner's current availability. Each height change runs through Move and PlaceAt, which keeps
 * drawer and buttons together.
 */
using Solitaire.Ads;
using Solitaire.Shell.Transitions;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Makes its node a bottom drawer, which carries a row of buttons and leaves room for the banner.</summary>
public sealed class DrawerMenu(Node undoHintBtns, EntryTransitionUI gameOptionsMenuUI, EntryTransitionUI themeMenuUI)
    : Component
{
    private const float SlideSeconds = 0.25f;
    private const float FadeOutSeconds = 0.2f;
    private const float RepositionSeconds = 0.1f;

    private static readonly Vector2 OffScreen = new(0, -1500);

    private bool _isMenuOpen = true;

    /// <summary>
    /// Both pairs span 200 units; a banner lifts either end by 150, for example from 20 to 170 when
    /// open.
    /// </summary>
    public (float Closed, float Open) HeightsWithBanner { get; init; } = (-30, 170);
    public (float Closed, float Open) DefaultHeights { get; init; } = (-180, 20);
    public float OffsetUndoHintBtns { get; init; } = 200;

    public static bool IsBannerActive => AdsHelper.CanShowAd(TypeOfAd.Banner);

    private (float Closed, float Open) Heights => IsBannerActive ? HeightsWithBanner : DefaultHeights;

    public void SlideUp() => Slide(open: true, fadeSeconds: SlideSeconds, Ease.InOutSine);

    public void SlideDown() => Slide(open: false, FadeOutSeconds, fadeEase: null);

    public void RepositionMenu() => Move(Node.Position.Y, HeightWhen(_isMenuOpen), RepositionSeconds);

    /// <summary>The last child, its handle, stays.</summary>
    public void ToggleMenu(bool isShown)
    {
        foreach (var child in Node.Children.SkipLast(1))
            child.Active = isShown;
    }

    public void SlideGameOptionsMenu() => Toggle(gameOptionsMenuUI, homeY: 214);

    public void SlideThemeMenu() => Toggle(themeMenuUI, homeY: 58);

    private static void Toggle(EntryTransitionUI menu, float homeY)
    {
        // The positions must be handed over before Slide, which is called last.
        menu.UpdateOverrideDefaultPositions(true);
        menu.UpdateDefaultPositions(new Vector2(0, homeY), OffScreen);
        menu.Slide();
    }

    private float HeightWhen(bool open) => open ? Heights.Open : Heights.Closed;

    private void Slide(bool open, float fadeSeconds, Ease? fadeEase)
    {
        // A call during a running tween is dropped whole, before _isMenuOpen changes, so the flag
        // still names the end that the drawer is heading for.
        if (this.IsTweening)
            return;
        _isMenuOpen = open;
        // The start is the opposite end's height, not the current one. Opening with a banner runs
        // from -30 to 170, and takes the undo and hint buttons from 170 to 370 at the default
        // offset.
        Move(HeightWhen(!open), HeightWhen(open), SlideSeconds);
        this.Animate(open ? 0 : 1, open ? 1 : 0, fadeSeconds, opacity => Node.Opacity = opacity, fadeEase);
    }

    private void Move(float from, float to, float seconds) => this.Animate(from, to, seconds, PlaceAt, Ease.InOutSine);

    private void PlaceAt(float y)
    {
        Node.At(Node.Position.X, y);
        undoHintBtns.At(undoHintBtns.Position.X, y + OffsetUndoHintBtns);
    }
}
