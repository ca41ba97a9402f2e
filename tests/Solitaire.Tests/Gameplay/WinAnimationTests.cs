/*
 * Watches the card parade that follows a win, from a board that one tap on 13S finishes. One test
 * lets it run out and the other skips it, and both then compare the recorded analytics events,
 * which tell a natural end from a skip.
 */
using Solitaire.Gameplay.WinAnimations;
using Solitaire.Platform.Analytics;

namespace Solitaire.Tests.Gameplay;

public sealed class WinAnimationTests
{
    [Fact]
    public void The_parade_starts_on_the_foundations_and_ends_by_itself_after_the_last_card_without_counting_as_a_skip()
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.NearlyWon).WithPref("s_isLeftHanded", 1));

        var cards = game.Tap("13S").Find<AnimationHandler>().FindAll<Picture>().ToList();
        Assert.Equal(104, cards.Count(card => card.Height > 200));
        // The left-handed setting changes the layout, so the first card is compared with where the
        // foundation really is and not with a fixed point.
        Assert.Equal(game.Find("Foundation 0").WorldPosition, cards[0].WorldPosition);

        // Together the two waits place the end of the parade between 20.5 and 21 seconds.
        Assert.True(game.Wait(20.5f).Sees<AnimationHandler>());
        Assert.False(game.Wait(0.5f).Sees<AnimationHandler>());
        Assert.Equal(["WIN_ANIMATION_VIEW"], AnimationEvents());
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Skip anywhere")]
    public void A_skip_ends_it_and_is_recorded_once(string control)
    {
        using var game = GameDriver.Launch(Profile.New.Playing(Boards.NearlyWon));
        var skip = game.Tap("13S").Aim(control);

        // The control's position was taken beforehand, so a second press and release can follow at
        // the same spot; it must not record another skip.
        game.Press(skip).App.Pointer.Release();
        game.App.Pointer.Press();
        game.Release();

        Assert.False(game.Sees<AnimationHandler>());
        Assert.Equal(["WIN_ANIMATION_VIEW", "WIN_ANIMATION_SKIP"], AnimationEvents());
    }

    private static IEnumerable<string> AnimationEvents() =>
        Sink.App.EventNames().Where(name => name.StartsWith("WIN_ANIMATION"));
}
