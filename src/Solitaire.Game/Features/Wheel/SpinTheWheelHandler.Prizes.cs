/*
 * Carries a prize from the moment it is drawn until it has been handed over. A spin first records
 * the prize as owed; when the wheel stops, the slot is claimed and an animation chosen by the
 * reward type runs, paying the prize at its own moment. Collect wraps each animation, then clears
 * the pending prize, greys the slice and brings the buttons back. The pending prize blocks new
 * spins throughout, and _canClose keeps the screen open during the collection.
 */
using Solitaire.Analytics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Themes;
using static Solitaire.Features.Wheel.SpinRewardTypes;

namespace Solitaire.Features.Wheel;

// Claiming, presenting and granting what the wheel stops at.
public sealed partial class SpinTheWheelHandler
{
    private const float ShakeSeconds = 0.35f;
    private const float MoveSeconds = 0.5f;
    private const float GrantSeconds = 1;
    private const float ThemeSeconds = 3;
    private const int HintDrops = 6;
    private const float SecondsBetweenDrops = 0.25f;

    private readonly Dimmer _dimLayer = new() { Active = false };
    private Payout? _prize;
    /// <summary>
    /// Belongs to the current spin: reset when a prize is owed, and set by the first claim.
    /// </summary>
    private bool _isClaimed;

    /// <summary>From the start of a spin until its prize has been collected.</summary>
    private bool IsPrizePending => _prize is not null;

    // The spin is spent already, so its prize is due even if the game is closed while the wheel still turns.
    private void OwePrize(WheelPiece piece)
    {
        _isClaimed = false;
        _prize = Payout
            .Owe(
                this,
                () =>
                {
                    // SpinEnd normally claims the slot first. Claiming here too covers a prize
                    // that is paid without the wheel having stopped.
                    SetAsClaimed(piece);
                    Grant(piece);
                }
            )
            .Worth(InWallet(piece), piece.Amount);
    }

    /// <summary>
    /// Themes and free spins give null, as they have no reward type in the wallet.
    /// </summary>
    private static RewardType? InWallet(WheelPiece piece) =>
        piece.RewardData.rewardType switch
        {
            Coins => RewardType.Coin,
            Joker => RewardType.Joker,
            Wand => RewardType.Wand,
            Hints => RewardType.Hint,
            _ => null,
        };

    private void SetAsClaimed(WheelPiece piece)
    {
        // A spin reaches this from SpinEnd and from the payout, but must be saved and reported
        // once.
        if (_isClaimed)
            return;

        // The chance is copied before it is zeroed, so the report carries the weight the piece was
        // drawn with. Zero takes the piece out of later weighted draws.
        var (type, chance) = (piece.RewardData.rewardType, piece.Chance);
        (_isClaimed, piece.Chance, piece.IsClaimed) = (true, 0, true);
        SavedWheel.SetAsClaimed(piece.Index);
        GameFlowEvents.Instance.OnSpinWheelReward.Raise(type);
        EventLogger.Instance.RecordSpinWheelReward(type, type == Theme ? piece.ThemeId : $"{piece.Amount}", chance);
    }

    private void Grant(WheelPiece piece)
    {
        switch (piece.RewardData.rewardType)
        {
            case Free:
                // The flag was cleared when a free spin was used, so winning one sets it again.
                // The ad and paid spins stay as they are.
                SavedWheel.SaveSpinCountData(spins => spins with { Free = true });
                break;
            case Coins:
                CoinAnimation.Instance.PlayCoinAnimation(
                    _dimLayer,
                    piece.Amount,
                    null,
                    watchedAd: false,
                    "SPIN_THE_WHEEL"
                );
                break;
            case Theme:
                CosmeticItemsManager.Instance.UnlockItem(piece.ThemeId);
                break;
            case Joker:
                AddBoosters(PowerUpType.Joker);
                break;
            case Wand:
                AddBoosters(PowerUpType.Wand);
                break;
            case Hints:
                AddBoosters(PowerUpType.Hint);
                break;
        }

        void AddBoosters(PowerUpType type) =>
            InventoryHandler.Instance.AddPowerUp(
                type,
                piece.Amount,
                "SpinTheWheel",
                BoosterCollection.Live?.WorldPosition
            );
    }

    private void SpinEnd(WheelPieceUI view)
    {
        // Claims before the animation, so the saved slot is taken even if the collection is
        // interrupted.
        SetAsClaimed(view.Piece);
        var presentation = view.Piece.RewardData.rewardType switch
        {
            Coins => AnimateCollection(view, isCoin: true),
            Theme => AnimateCollection(view, isCoin: false),
            Free => AnimateFreeSpinCollect(view),
            Joker or Wand or Hints => AnimatePowerupCollection(view),
            _ => null,
        };
        if (presentation is not null)
            StartRoutine(Collect(view, presentation));
    }

    private IEnumerator Collect(WheelPieceUI view, IEnumerator presentation)
    {
        // The wheel no longer counts as spinning here, so this flag is what stops CloseMenu during
        // the presentation.
        _canClose = false;
        AudioManager.Instance.PlayGiftOpen();
        view.ShakeAnimate();
        yield return Wait.Seconds(ShakeSeconds);
        yield return presentation;

        // Lets Spin work again, so it waits until the presentation has ended.
        _prize = null;
        Wheel.RecalculateDim(view);
        // Reads the saved spins, so it must follow the payment made in the presentation. A free
        // spin just won then gets its button.
        CalculateButtonActive();

        // A spin that was won must be used before the screen can be left.
        _canClose = view.Piece.RewardData.rewardType != Free;
        if (_canClose && Spins.Rewarded)
            _screen.FreezeAnimation(turnOn: true);
    }

    private IEnumerator AnimateCollection(WheelPieceUI view, bool isCoin)
    {
        var prize = LiftOff(
            new RewardView(view.Piece.Icon, view.Piece.Caption, view.IconSize, stacked: true).OnDark(),
            view
        );
        // The move and the scaling are not waited for. They run beside the fade below, which takes
        // the same half second, so all three end together.
        prize.MoveTo(Vector2.Zero, MoveSeconds, Ease.OutCubic);
        prize.ScaleTo(2, MoveSeconds, Ease.OutCubic);
        yield return _dimLayer.FadeIn(MoveSeconds);

        prize.Sparkle(reach: 180);
        _prize!.Pay();
        // The prize stays in view for 1 second for coins and 3 for a theme.
        yield return Wait.Seconds(isCoin ? GrantSeconds : ThemeSeconds);

        prize.FadeTo(0, MoveSeconds);
        yield return _dimLayer.FadeOut(MoveSeconds);
        prize.Destroy();
    }

    private IEnumerator AnimateFreeSpinCollect(WheelPieceUI view)
    {
        var spin = LiftOff(new Icon(view.Piece.Icon, view.IconSize), view);
        // The icon flies to the free button, and the spin is granted on arrival.
        yield return spin.MoveToWorld(_screen.FreeButtonPos, MoveSeconds, Ease.InOutSine);
        spin.Destroy();
        _prize!.Pay();
    }

    private IEnumerator AnimatePowerupCollection(WheelPieceUI view)
    {
        // Jokers and wands have a flight of their own.
        for (var i = 0; i < HintDrops && view.Piece.RewardData.rewardType == Hints; i++)
        {
            // Hints drop six icons a quarter of a second apart, so they are paid after 1.5
            // seconds; jokers and wands skip the loop and are paid at once.
            LiftOff(new Icon(view.Piece.Icon, view.IconSize), view).FallAway();
            yield return Wait.Seconds(SecondsBetweenDrops);
        }

        _prize!.Pay();
        yield return Wait.Seconds(GrantSeconds);
    }

    private Node LiftOff(Node copy, WheelPieceUI from)
    {
        // The copy starts exactly where the icon stands on the turned wheel, while the slice keeps
        // its own icon.
        Add(copy).WorldPosition = from.IconPosition;
        return copy;
    }
}
