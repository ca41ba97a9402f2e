namespace Solitaire.PlayerData.Wallet;

/// <summary>
/// A reward that has been won, and waits for a chest to open or a wheel to stop. It is paid exactly once: by
/// <see cref="Pay"/>, or else when its screen is destroyed, the scene is left or the game quits.
/// </summary>
public sealed class Payout : Node
{
    private Action? _pay;

    private Payout(Action pay) => _pay = pay;

    /// <param name="owner">The screen that shows the reward.</param>
    /// <param name="pay">
    /// Grants it in the usual way, flights and all. While the scene is being left, a flight credits at once and skips
    /// its callback.
    /// </param>
    public static Payout Owe(SceneObject owner, Action pay)
    {
        var payout = InventoryHandler.Instance.Add(new Payout(pay));
        owner.Own(new Cleanup(payout.Pay));
        // The scene is already on its way out.
        if (!payout.IsEnabled)
            payout.Pay();
        return payout;
    }

    /// <summary>Says what it will pay, so that the next start can if the game is cut off.</summary>
    public Payout Worth(RewardType? type, int amount) => type is { } known ? Worth(known.ToPowerUp(), amount) : this;

    /// <inheritdoc cref="Worth(RewardType?, int)"/>
    /// <remarks>An amount below zero pays nothing, so nothing is owed: noted, it would strike off what others owe.</remarks>
    public Payout Worth(PowerUpType type, int amount)
    {
        if (_pay is { } pay && amount > 0)
        {
            OwedRewards.Note(type, amount);
            _pay = () =>
            {
                OwedRewards.Note(type, -amount);
                pay();
            };
        }
        return this;
    }

    /// <summary>Pays it now. Further calls do nothing.</summary>
    public void Pay()
    {
        var pay = _pay;
        _pay = null;
        Destroy();
        pay?.Invoke();
    }

    // This comes before any destroy hook of the scene, and so before the save that goes to the cloud on leaving.
    protected override void OnDisable() => Pay();
}
