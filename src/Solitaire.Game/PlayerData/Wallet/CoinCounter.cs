using Solitaire.Gameplay.Table;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Scenes;

namespace Solitaire.PlayerData.Wallet;

/// <summary>A coin and the balance, on smoked glass. It keeps itself up to date.</summary>
public sealed class CoinCounter : Node
{
    private const float CoinSize = 96;

    private readonly Icon _coin = new("coin", CoinSize);

    public CoinCounter()
        : this(new CoinSpaceUI(AmountStyle)) { }

    private CoinCounter(Label amount) =>
        this.Sized(260, CoinSize)
            .Add(
                new Box(Palette.Glass, Box.Round).Fill(CoinSize / 2, 10, 0, 10),
                amount.NoWiderThan(136).At(CoinSize / 2 - 6, 0),
                _coin.Pin(Anchor.Left, CoinSize / 2)
            );

    /// <summary>Where flying coins should land, in the world.</summary>
    public Vector2 LandingPoint => _coin.WorldPosition;

    private static TextStyle AmountStyle => TextStyle.Heading.Sized(42).OnDark;

    /// <summary>Adds the table's counter, and the flights that pay into the wallet and the inventory.</summary>
    public static void AddTo(TableScene scene)
    {
        var amount = new Label("", AmountStyle);
        UIManager.Instance.AddCoinLabel(amount);
        EconomyHandler.Instance.UpdatedCoinsUI();
        TableHud.Instance.Wallet.Add(
            Button.Of("Coins", new CoinCounter(amount), EconomyHandler.Instance.OnCoinsButtonClicked)
        );
        scene.Effects.Add(new CoinAnimation(), new BoosterCollection(), new OwedRewards());
    }

    /// <summary>Puts it exactly over the table's own, on a screen that is as large as the canvas.</summary>
    public CoinCounter InCorner() => this.Dock(Anchor.TopLeft, 24, -34);

    protected override void OnCreate() => EconomyHandler.Instance.OnCoinsUpdated.Subscribe(this, () => _coin.Punch());
}
