using Solitaire.Shell;
using Solitaire.Shell.Menu;

namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// Pays jokers and wands by flying them into a counter that slides in from the side. Flights take turns; what has not
/// landed when the scene is left is credited then, without the callback.
/// </summary>
public sealed class BoosterCollection : SceneSingleton<BoosterCollection>
{
    private const int BoostersPerFlight = 3;
    private const float FlightSeconds = 0.5f;
    private const float CounterShownX = -170;
    private const float CounterHiddenX = 170;
    private const float ArcBulge = 200;
    private const float BounceReach = 200;
    private const float BounceDepth = 20;
    private const float BounceSeconds = 0.2f;
    private const float CounterStaySeconds = 1;

    private readonly FlightQueue _flights;
    private readonly Node _iconRect = new Node().Named("Booster counter").Sized(290, 140).OnCream().Hidden();
    private readonly Icon _iconImage = new("joker", 110);
    private readonly Label _countTxt = new Label("", TextStyle.Number).NoWiderThan(120);

    public BoosterCollection()
    {
        this.Fill().IgnoresPointer = true;
        _flights = Attach(new FlightQueue());
        Add(_iconRect.Pin(Anchor.Right, CounterHiddenX, 560).With(_iconImage.At(-62, 0), _countTxt.At(62, 0)));
    }

    public bool IsAnimating => _flights.IsBusy;

    public static Vector2 GetBezierPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    /// <summary>Features grant through <see cref="InventoryHandler.AddPowerUp"/>, which calls this.</summary>
    public void MoveBooster(RewardType powerUpType, int count, Vector2 startPos, Action? onComplete = null)
    {
        if (count > 0)
            _flights.Enqueue(
                new(powerUpType, count, Credit, flight => Show(flight, powerUpType, startPos), onComplete)
            );

        void Credit(int share) => InventoryHandler.Instance.AddPowerUpAnim(powerUpType, share);
    }

    /// <summary>Counts whatever is in the air now. The flights go on, for show.</summary>
    public void CreditInAdvance() => _flights.LandAll();

    /// <summary>Makes the counter's icon dip, unless it is dipping already.</summary>
    public void CollectedEffect()
    {
        if (!_iconImage.IsTweening)
            _iconImage
                .MoveToY(-BounceDepth, BounceSeconds, Ease.OutBack)
                .Then(() => _iconImage.MoveToY(0, BounceSeconds, Ease.OutBack));
    }

    private IEnumerator Show(RewardFlight flight, RewardType kind, Vector2 start)
    {
        _iconImage.Sprite = IconHandler.Instance.RewardHolderIconDict[kind];
        ShowCount(kind);
        _iconRect.Active = true;
        yield return _iconRect.MoveToX(CounterShownX, 0.1f, Ease.OutCubic);

        Tween? lastBooster = null;
        foreach (var share in flight.Shares(BoostersPerFlight))
        {
            lastBooster = Launch(kind, start).Then(() => flight.Land(share)).Then(() => ShowCount(kind));
            yield return Wait.Seconds(0.15f);
        }
        yield return lastBooster;

        // Its stay is part of its motion: a screen is not at rest until it has gone.
        yield return _iconRect.MoveToX(CounterHiddenX, 0.2f, Ease.OutCubic).Delayed(CounterStaySeconds);
        _iconRect.Active = false;
    }

    private Tween Launch(RewardType kind, Vector2 start)
    {
        var end = _iconImage.WorldPosition;
        var bend = (start + end) / 2 + new Vector2(ArcBulge);
        var booster = Add(new Icon(IconHandler.Instance.RewardIconDict[kind], 140).Named("Flying booster"));
        booster.WorldPosition = start;
        return booster.Animate(0, 1, FlightSeconds, Move).Then(booster.Destroy);

        void Move(float t)
        {
            booster.WorldPosition = GetBezierPoint(start, bend, end, t);
            if (Vector2.Distance(booster.WorldPosition, end) < BounceReach)
                CollectedEffect();
        }
    }

    private void ShowCount(RewardType kind) =>
        _countTxt.Text = $"{InventoryHandler.Instance.PowerUps.CountOf(kind.ToPowerUp())}";
}
