using Solitaire.Board.Cards;

namespace Solitaire.Gameplay.WinPanel;

/// <summary>"You Win!" on a ribbon, with three court cards that fan out from behind it.</summary>
public sealed class VictoryBanner : Node
{
    private const float FanSeconds = 0.45f;
    private const float FanDelay = 0.25f;

    // The cards rise out of the ribbon, and must not show below it.
    private readonly Node _fan = new Node { Clips = true, Pivot = Anchor.Bottom }.Sized(700, 400);
    private readonly Ribbon _ribbon = new("You Win!", width: 700);

    public VictoryBanner() => Add(_fan, _ribbon);

    protected override void OnStart()
    {
        _ribbon.PopIn(0.4f);
        _ribbon.Sparkle(560);
        FanOut("11C", place: -1);
        FanOut("13H", place: 1);
        FanOut("12D", place: 0);
    }

    private void FanOut(string code, int place)
    {
        var card = _fan.Add(new Picture(CardFaceSet.Default[code]).Sized(200, 0).At(0, -360));
        card.MoveTo(new Vector2(place * 125, -30 - Math.Abs(place) * 26), FanSeconds, Ease.OutBack).Delayed(FanDelay);
        card.RotateTo(place * -18, FanSeconds, Ease.OutBack).Delayed(FanDelay);
    }
}
