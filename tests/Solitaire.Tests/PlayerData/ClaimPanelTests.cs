/*
 * Checks that an ad watched from the claim panel pays the shown boosters exactly once. Claimed
 * launches a game, waits for the ads and opens the panel with a reward chosen by the test; opening
 * it pays nothing, so a change in the counts comes from the ad.
 */
using Solitaire.Look;
using Solitaire.PlayerData.Levels;

namespace Solitaire.Tests.PlayerData;

public sealed class ClaimPanelTests
{
    private const int GamesPlayedBadge = 2;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void The_ad_pays_the_boosters_once_more_and_closes_the_panel(int jokers, int wands)
    {
        using var game = Claimed(jokers, wands);
        // The button's place is kept because the second click below has to land there even if the
        // button has changed by then.
        var (before, button) = (game.Boosters, game.Aim("Double It"));

        // The second click comes right after the ad and must neither start another ad nor pay
        // again.
        game.Click(button).WatchAd().Click(button).Wait(0.5f);
        Assert.False(game.SeesAd);
        game.WaitUntilGone("ClaimPanelUI");

        Assert.Equal((before.Jokers + jokers, before.Wands + wands), (game.Jokers, game.Wands));
    }

    [Fact]
    public void An_abandoned_ad_pays_nothing_and_can_be_tried_again()
    {
        using var game = Claimed(jokers: 2, wands: 0);

        // Waiting for the flights gives a wrongly sent booster time to land and be counted.
        game.Tap("Double It").AbandonAd().WaitForFlights();

        Assert.Equal((0, true), (game.Jokers, game.CanTap("Double It")));
    }

    [Fact]
    public void Closing_the_panel_while_the_boosters_fly_loses_none()
    {
        using var game = Claimed(jokers: 1, wands: 3);
        var before = game.Boosters;

        // The close comes before the boosters have landed, yet the full reward must arrive.
        game.Tap("Double It").WatchAd().Tap("ClaimPanelUI/Close").WaitForFlights();

        Assert.Equal((before.Jokers + 1, before.Wands + 3), (game.Jokers, game.Wands));
    }

    private static GameDriver Claimed(int jokers, int wands)
    {
        var game = GameDriver.Launch(Profile.New.WithBoosters().WithPref("bD1_gamesPlayed", 10)).WaitForAds();
        ClaimPanelUI.ShowClaimPanel(GamesPlayedBadge, 0, Icon.Load("medal"), "Regular", "Play", jokers, wands);
        return game;
    }
}
