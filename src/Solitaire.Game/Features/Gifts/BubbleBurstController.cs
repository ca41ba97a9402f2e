/*
 * Floats a balloon button onto the table and turns a tap on it into the surprise popup.
 * RegisterForShow decides from the tuning and the win count whether a balloon is due, and
 * CheckAndShowBubble then tests the progress after each completed move. A tap starts the pop and a
 * flying star side by side, and the popup opens when the star lands. The end of the game withdraws
 * _isDue, while _showThisDeal stays set once the balloon has come, so one controller shows one
 * balloon.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Effects;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Gifts;

/// <summary>The balloon that floats in once a deal, when a quarter of the cards are home.</summary>
public sealed class BubbleBurstController : Node
{
    private const int QuarterSolved = 25;
    private const float FadeSeconds = 0.5f;
    private const float StarSeconds = 0.75f;
    private const float RiseDistance = 160;
    private const int Bobs = 3;

    private readonly Picture _balloon = new Picture("gifts/balloon").Sized(170);
    private readonly Button _holder;
    private bool _isDue;
    private bool _showThisDeal;

    private BubbleBurstController() =>
        _holder = Add(new Button(OnClickBubble).Named("Balloon").Sized(110, 170).With(_balloon).Hidden());

    public static void AddTo(TableScene scene)
    {
        // Beside the prompts and below the longest column, so that it never hides a card for long.
        scene.Hud.Add(new BubbleBurstController().At(470, -510));
        // Registers a factory, so a panel draws its reward when it is built and not when the scene
        // is.
        PopupUIManager.Instance.Register(PanelType.BubbleBurstPopup, () => new BubbleBurstUIPanel());
    }

    protected override void OnStart()
    {
        // Until the tuning is there _isDue stays false, and completed moves bring nothing.
        CommonDataSetter.WhenSet(this, RegisterForShow);
        MoveHandler.Instance.onMoveCompleted.Subscribe(this, CheckAndShowBubble);
        BoardHandler.Instance.OnGameEnded.Subscribe(this, () => _holder.Active = _isDue = false);
    }

    private static void Report(int action)
    {
        GameFlowEvents.Instance.OnBalloonPopUp.Raise($"{action}");
        EventLogger.Instance.RecordBubblePop(action);
    }

    private void RegisterForShow()
    {
        // With a minimum of 3 and a blacklist of 4 and 8, a count of 5 is due while 2 and 4 are
        // not. A missing blacklist excludes nothing.
        var (tuning, wins) = (CommonDataSetter.CommonData, StatsHandler.Instance.CombinedWinCount);
        _isDue =
            tuning.BubbleBurstEnabled
            && wins >= tuning.BubbleBurstMinLevel
            && tuning.BubbleBursWinCountBlackList?.Contains(wins) is not true;
    }

    private void CheckAndShowBubble()
    {
        if (!_isDue || _showThisDeal || BoardHandler.Instance.CalculateCompletePercentage() < QuarterSolved)
            return;
        // Set before the animation starts, so that the next move cannot start it again.
        _showThisDeal = true;
        FadeInOut(show: true);
        // The picture moves inside the holder while the holder itself fades and scales, so the two
        // animations do not pull at the same node.
        _balloon
            .At(0, -RiseDistance)
            .MoveToY(0, 1, Ease.OutQuad)
            .Then(() => _balloon.MoveToY(14, 0.8f, Ease.InOutSine).PingPong(Bobs).Ambient());
        Report(action: 0);
    }

    private void FadeInOut(bool show)
    {
        // A tap can come during the fade-in, whose tweens would otherwise work against the
        // fade-out.
        _holder.CancelTweens();
        _holder.Scaled(show ? 0.5f : 1).ScaleTo(show ? 1 : 0.5f, FadeSeconds);
        if (show)
            _holder.FadeIn(FadeSeconds, Ease.OutBounce);
        else
            _holder.FadeOut(FadeSeconds, Ease.OutBounce);
    }

    private void OnClickBubble()
    {
        // The balloon stays visible while it pops, and a second tap would report and open the
        // popup again.
        _holder.IgnoresPointer = true;
        AudioManager.Instance.PlaySfx("pop");
        this.Sparkle(140);
        // The pop takes 0.12 s and the fade 0.5 s, so the balloon is gone after 0.62 s, just
        // before the star lands at 0.75 s.
        _balloon.ScaleTo(1.35f, 0.12f, Ease.OutQuad).Then(OnAnimationEnd);
        Report(action: 1);
        StarAnimation.Instance.PlayAnimation(
            WorldPosition,
            Vector2.Zero,
            StarSeconds,
            Ease.InOutCubic,
            onComplete: () => PopupUIManager.Instance.SwitchPopup(PanelType.BubbleBurstPopup)
        );
    }

    private void OnAnimationEnd()
    {
        _balloon.Sprite = Sprite.Load("effects/ring");
        FadeInOut(show: false);
    }
}
