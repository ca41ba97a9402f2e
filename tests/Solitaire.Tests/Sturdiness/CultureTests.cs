/*
 * Plays one long tour of the game under the invariant culture and again under each tested one, and
 * requires identical results. The tour sets the current culture, visits the screens in a fixed
 * order and collects their texts through a local helper. After quitting, it adds the contents of
 * the saved files to the same list, so one comparison covers both display and storage.
 */
using System.Globalization;
using Solitaire.Driver.Solving;

namespace Solitaire.Tests.Sturdiness;

public sealed class CultureTests
{
    /// <summary>
    /// Played at first use and then shared by the rows, so the reference tour runs once.
    /// </summary>
    private static readonly Lazy<List<string>> Invariant = new(() => Tour(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("de-DE")] // A decimal comma.
    [InlineData("tr-TR")] // A dotless i.
    [InlineData("ar-SA")] // Another calendar, and another minus sign.
    public void The_screens_the_saves_and_the_analytics_are_the_same_in_every_culture(string culture) =>
        Assert.Equal(Invariant.Value, Tour(new CultureInfo(culture)));

    /// <summary>The texts at each stop, and then every line of every file.</summary>
    private static List<string> Tour(CultureInfo culture)
    {
        var player = Profile.New.OnJourney(2).ReadyToRace.SignedIn.WithCoins(1540).Under(Rules.VegasDrawThree);
        // The culture is set before the launch, so that loading runs under it too.
        List<string> seen = [];
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        using var game = GameDriver.Launch(player.WithChallengesWon(1, 2, 20)).WaitForThemes();

        Look(game.Tap("Stock").Settle());
        Look(game.OpenFromMenu("Gifts")).Tap("Box 2").Wait(3).Tap("DailyRewardsUI/Close");
        Look(game.OpenWheel()).Tap("Free spin").WaitForWheel();
        Look(game.WaitForPrize()).CloseWheel();
        Look(game.OpenFromMenu("Shop")).BuyInShop("coinsPack1k");
        Look(game.Tap("VIP Club").Tap("Monthly")).CancelPurchase().Tap("VIPPopupUI/Close");
        game.Tap("VIPShopHandler/Close");
        Look(game.OpenThemes()).CloseThemes();
        Look(game.JoinRace().OpenRace()).CloseLeaderboard();
        Look(game.OpenFromMenu("Journey").WaitForMap()).StartLevel().WinLevel().WaitForMap();

        game.Quit().MoveClock(TimeSpan.FromHours(15));
        // Set again so that the second start has the tested culture, whatever the first run left
        // in place.
        CultureInfo.CurrentCulture = culture;
        Look(game.StartAgain().WaitUntilReady().OpenFromMenu("Daily")).Tap("Play February 11th");
        Look(game.Wait(1).WaitUntilReady().WinQuickly().ClaimWin());
        Look(game.Relaunch().OpenFromMenu("Stats")).Tap("StatsPanelUI/Close");
        Look(game.OpenFromMenu("Badges")).Quit();

        // Ordinal order keeps the sorting itself independent of culture, and relative paths leave
        // out the data folder's own location.
        foreach (
            var file in Directory
                .GetFiles(game.DataPath, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
            seen.AddRange([Path.GetRelativePath(game.DataPath, file), .. File.ReadLines(file)]);
        return seen;

        GameDriver Look(GameDriver at)
        {
            seen.AddRange(at.Wait(1).Texts);
            return at;
        }
    }
}
