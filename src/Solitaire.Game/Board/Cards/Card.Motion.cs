using Solitaire.Gameplay.Table;

namespace Solitaire.Board.Cards;

// A card makes one movement at a time: a new one takes over from the one before, and from the player's hand.
public partial class Card
{
    private const float ShakeReach = 8;
    private const float ShakeSeconds = 0.05f;
    private const int ShakeCount = 3;

    private Tween? _motion;
    private Tween? _shake;
    private Vector2 _startPositionOfShake;

    /// <summary>How long its drops take, when not the usual time.</summary>
    public float? TweenDuration { get; set; }

    public bool IsMoving => _motion is { IsDone: false };

    /// <summary>Ends when its present movement does.</summary>
    public Wait? Arrival => _motion;

    private bool IsShaking => _shake is { IsDone: false };

    public virtual void ShakeEffect()
    {
        if (IsShaking)
            return;

        ShowErrorMessage();
        _startPositionOfShake = Position;
        _shake = this.Animate(
                ShakeReach,
                -ShakeReach,
                ShakeSeconds,
                x => Position = _startPositionOfShake + new Vector2(x, 0)
            )
            .PingPong(ShakeCount)
            .Then(() => Position = _startPositionOfShake);
    }

    public void StopShake()
    {
        if (!IsShaking)
            return;

        _shake!.Cancel();
        Position = _startPositionOfShake;
    }

    /// <summary>Moves it within its pile, untouchable on the way. A card that is there already is done at once.</summary>
    internal void Slide(Vector2 place, float seconds, bool interaction, Action? onComplete = null)
    {
        if (!IsMoving && (IsShaking ? _startPositionOfShake : Position) == place)
        {
            Arrive();
            return;
        }

        StopMoving();
        EnableInteraction(false);
        _motion = this.MoveTo(place, seconds, Ease.InOutSine).Then(Arrive);

        void Arrive()
        {
            EnableInteraction(interaction);
            onComplete?.Invoke();
        }
    }

    /// <summary>Flies above the piles to a place on its parent node, which may itself be moving.</summary>
    internal Tween Fly(Vector2 place, float seconds)
    {
        var home = Parent!;
        Lift();
        EnableInteraction(false);
        var from = WorldPosition;
        return _motion = this.Animate(
                0,
                1,
                seconds,
                t => WorldPosition = Vector2.Lerp(from, home.ToWorld(place), t),
                Ease.InOutSine
            )
            .Then(() =>
            {
                SetParent(home);
                Position = place;
                EnableInteraction(true);
            });
    }

    private void Lift()
    {
        StopMoving();
        SetParent(BoardHandler.Instance.Air);
    }

    private void StopMoving()
    {
        StopShake();
        LetGo();
        _motion?.Cancel();
    }
}
