namespace Solitaire.PlayerData.Wallet;

/// <summary>A reward on its way to its counter, which keeps count of what has still to land.</summary>
/// <param name="credit">Pays a part of it.</param>
/// <param name="show">Plays the flight, and calls <see cref="Land"/> for each piece.</param>
internal sealed class RewardFlight(
    RewardType type,
    int amount,
    Action<int> credit,
    Func<RewardFlight, IEnumerator> show,
    Action? onComplete
)
{
    public RewardType Type => type;
    public int Amount { get; } = Math.Max(0, amount);
    public Action? OnComplete => onComplete;
    public bool HasLanded => _landed == Amount;

    private int _landed;

    /// <summary>Splits it into about that many equal shares, and a last one for what is left over.</summary>
    public IEnumerable<int> Shares(int pieces)
    {
        var share = Math.Max(1, Amount / pieces);
        for (var left = Amount; left > 0; left -= share)
            yield return Math.Min(share, left);
    }

    public IEnumerator Show() => show(this);

    public void Land(int share)
    {
        if (HasLanded)
            return;
        _landed += share;
        OwedRewards.Note(type.ToPowerUp(), -share);
        credit(share);
    }

    public void LandTheRest() => Land(Amount - _landed);
}
