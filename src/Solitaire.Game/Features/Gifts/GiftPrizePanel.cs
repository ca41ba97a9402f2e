/*
 * Plays the opening of a gift box, shows the jokers and wands in it, and then lets the player
 * continue or ask for the double. It pays nothing itself: the owner listens to OnAnimationEnd for
 * the first payout and passes in doubleReward for the second.
 */
using Solitaire.Features.DailyGifts;

namespace Solitaire.Features.Gifts;

/// <summary>Opens the win gift, and then offers to double it.</summary>
public sealed class GiftPrizePanel : Dialog
{
    private readonly GiftBox _box = new("red", 300);
    private readonly IReadOnlyList<Button> _buttons;

    public GiftPrizePanel(int jokers, int wands, Action<GiftPrizePanel> doubleReward)
        : base("A Gift for You!")
    {
        Jokers = new RewardView("joker", $"+{jokers}", 190, stacked: true);
        Wands = new RewardView("wand", $"+{wands}", 190, stacked: true);
        var twice = Button.WatchAd("Double It", () => doubleReward(this));
        var once = Button.Link("Continue", Close, onDark: true);
        _buttons = [twice, once, Frame.CloseButton];
        // Has to come after _buttons is filled, since the setter walks that list. The close button
        // is in it too, so the opening cannot be cut short there.
        TakesAnswers = false;

        Frame.Illustrate(_box);
        Body.Add(new Row(gap: 110) { Jokers.Scaled(0), Wands.Scaled(0) }, twice);
        Frame.Footer.Add(once);
    }

    public RewardView Jokers { get; }
    public RewardView Wands { get; }

    /// <summary>The box is open, and its boosters are on show.</summary>
    public Signal OnAnimationEnd { get; } = new();

    public bool TakesAnswers
    {
        get => _buttons[0].Interactable;
        set
        {
            foreach (var button in _buttons)
                button.Interactable = value;
        }
    }

    protected override void OnOpening() => StartRoutine(GiftPopAnimation());

    private IEnumerator GiftPopAnimation()
    {
        yield return Wait.Seconds(0.4f);
        yield return _box.Open();
        // Not waited for, so jokers and wands pop in together.
        Jokers.PopIn();
        yield return Wands.PopIn();
        // Raised before the buttons unlock, so the gift is paid before the player can leave or
        // double it.
        OnAnimationEnd.Raise();
        TakesAnswers = true;
    }
}
