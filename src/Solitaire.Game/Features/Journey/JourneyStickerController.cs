using Solitaire.Shell.Audio;

namespace Solitaire.Features.Journey;

/// <summary>A stamp beside the road. When its level is reached, the strip to it fills and its picture develops.</summary>
public sealed class JourneyStickerController : Node
{
    private const float StripSeconds = 1;
    private const float StripWidth = 14;

    private readonly Node _stamp;
    private readonly Picture _sticker = new();
    private readonly Picture _picture = new();
    private readonly Picture _cam = new("journey/undeveloped");
    private bool _isRevealing;

    /// <param name="reach">From the level's button, where this node stands, to the stamp.</param>
    public JourneyStickerController(Vector2 reach)
    {
        Size = 2 * Vector2.Abs(reach);
        _stamp = Add(
            new Node { _sticker.Fill(), _cam.Fill(20), _picture.Fill(20) }
                .Sized(200)
                .At(reach.X, reach.Y)
        );
    }

    public bool IsRevealed { get; private set; }

    private float Stick
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Starts over, whatever it was doing in the module's last place on the map.</summary>
    public void Init(bool isActive, Sprite data_picture1, Sprite data_sticker1)
    {
        this.CancelTweens();
        _stamp.CancelTweens();
        _stamp.Scaled(1);
        _isRevealing = false;
        Stick = isActive ? 1 : 0;
        (_picture.Sprite, _sticker.Sprite) = (data_picture1, data_sticker1);
    }

    public void SetRevealStatus(bool status)
    {
        _picture.Active = IsRevealed = status;
        _cam.Active = !status;
        Stick = status ? 1 : 0;
    }

    public void RevealAnimation()
    {
        if (IsRevealed || _isRevealing)
            return;
        _isRevealing = true;
        this.Animate(0, 1, StripSeconds, value => Stick = value)
            .Then(() => _stamp.ScaleTo(Vector2.UnitY, 0.15f, Ease.InSine).Then(Revealed));
    }

    public void Revealed()
    {
        _isRevealing = false;
        SetRevealStatus(true);
        _stamp.ScaleTo(1, 0.3f, Ease.OutBack);
        _stamp.Sparkle(reach: 180);
        AudioManager.Instance.PlaySfx("unlock");
    }

    protected override void Draw(Painter painter)
    {
        painter.Line([Vector2.Zero, _stamp.Position], Palette.Cream, StripWidth + 10);
        if (Stick > 0)
            painter.Line([Vector2.Zero, _stamp.Position * Stick], Palette.Orange, StripWidth);
    }
}
