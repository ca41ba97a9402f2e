using Solitaire.Gameplay.Table;

namespace Solitaire.Gameplay.Boosters;

/// <summary>A booster in the bottom bar, marked with how many are left or else with the way to get more.</summary>
public sealed class BoosterButton : BarButton
{
    private const float WiggleDegrees = 14;
    private const int WigglesInARow = 3;

    private readonly Badge _count = new() { Name = "Count", Active = false };
    private readonly Node _offer;
    private Tween? _wiggle;

    /// <param name="offerIcon">What more of it is paid with.</param>
    public BoosterButton(string name, string icon, Action onClick, string offerIcon = "play-ad")
        : base(name, icon, onClick)
    {
        _offer = new Box(Palette.Green, Box.Round) { Border = (Color.White, 3) }
            .Named("Offer")
            .Sized(54)
            .Hidden()
            .With(new Icon(offerIcon, 36));

        // They stand still while the icon wiggles.
        Add(_count.Pin(Anchor.Center, 54, 56), _offer.At(54, 56));
    }

    /// <param name="count">Null for a booster that is not counted.</param>
    public void ShowCount(int? count) =>
        (_count.Text, _count.Active, _offer.Active) = ($"{count}", count > 0, count <= 0);

    public void Enable(bool isEnabled)
    {
        Interactable = isEnabled;
        if (isEnabled)
            Icon.Tint = Color.White;
    }

    /// <summary>Disables it, and sets it apart from the buttons that only wait for it.</summary>
    public void HoldDown() => (Interactable, Icon.Tint) = (false, Palette.Slate);

    /// <summary>A few shakes and no more, so that a table left alone comes to rest.</summary>
    public void Wiggle(bool shouldWiggle)
    {
        if (!shouldWiggle)
        {
            _wiggle?.Cancel();
            Icon.Rotation = 0;
        }
        else if (_wiggle is not { IsDone: false })
        {
            var shake = new Clip().Rotation(
                Icon,
                (0, 0),
                (0.1f, WiggleDegrees),
                (0.25f, -WiggleDegrees),
                (0.4f, 0),
                (0.9f, 0)
            );
            _wiggle = Icon.Play(shake).Loop(WigglesInARow);
        }
    }
}
