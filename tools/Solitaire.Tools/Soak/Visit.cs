/*
 * Plays one visit: a random profile, then 400 acts of Monkey, with the checks of Invariants after
 * each act and the way back to play sought after each fiftieth. They share one Rng and one diary,
 * so a draw added or moved alters the rest of the visit for a given seed. SoakCommand reads Who,
 * Diary and PicturePath when Play throws.
 */
using Solitaire.Driver.Solving;

namespace Solitaire.Tools.Soak;

/// <summary>One player's time with the game, from an empty data folder on. Its two numbers decide all of it.</summary>
internal sealed class Visit(int seed, int number)
{
    public const int Steps = 400;

    private const int StepsBetweenRecoveries = 50;

    /// <summary>
    /// The cast must come before the shift, as shifting an int by 32 leaves it unchanged. Seed 1
    /// and number 3 give 4294967299.
    /// </summary>
    private readonly Rng _random = new(((long)seed << 32) + number);

    public string Who { get; private set; } = "new";
    public List<string> Diary { get; } = [];
    public string PicturePath => Path.Combine(Path.GetTempPath(), $"soak-{seed}-{number}.png");

    public void Play()
    {
        using var game = GameDriver.Start(ChooseProfile());
        try
        {
            var (player, checks) = (
                new Monkey(game.WaitUntilReady(), _random, Diary.Add),
                new Invariants(game, _random, Diary.Add)
            );
            for (var step = 1; step <= Steps; step++)
            {
                player.Act();
                checks.CheckCardsAndBalances();
                if (step % StepsBetweenRecoveries == 0)
                    checks.FindTheWayBackToPlay();
            }
        }
        catch when (!game.App.IsQuitting)
        {
            // The picture needs the game, which using disposes of only after this block. While the
            // app is quitting, the filter lets the exception pass without a picture.
            File.WriteAllBytes(PicturePath, Renderer.Photograph(game.App, new Viewport(540, 960)));
            throw;
        }
    }

    private Profile ChooseProfile()
    {
        var profile = Profile.New with
        {
            Seed = _random.Range(0, int.MaxValue),
            Date = Profile.New.Date.AddHours(_random.Range(0, 366 * 24)),
            Zone = TimeZoneInfo.FindSystemTimeZoneById(
                _random.Pick(["UTC", "Europe/Berlin", "America/Los_Angeles", "Asia/Kolkata"])
            ),
            ClosesInterruptions = false,
        };
        var wins = _random.Pick([1, 2, 3, 4, 9, 19, 20, 60, 300]);
        var rules = _random.Pick(Rules.All);
        // The level uses integer division: 9 wins give 1 + 9 / 4 = 3.
        Perhaps(
            0.75f,
            $"{wins} wins",
            () => profile.WithWins(wins).AtLevel(1 + wins / 4).WithPref("gameCounter", wins)
        );
        Perhaps(0.5f, "rich", () => profile.WithCoins(2000).WithBoosters(jokers: 9, wands: 9, hints: 9, undos: 9));
        Perhaps(0.5f, $"{rules}", () => profile.Under(rules));
        Perhaps(0.3f, "signed in", () => profile.SignedIn);
        Perhaps(0.15f, "timed", () => profile.WithServices(services => services.Attribution.Campaign = "timed"));
        Perhaps(0.15f, "consent region", () => profile.WithServices(services => services.ConsentRegion = true));
        return profile;

        void Perhaps(float chance, string trait, Func<Profile> change)
        {
            // The draw is made whether or not the trait is taken. The lambdas read profile when
            // called, so each trait builds on those before it.
            if (_random.NextFloat() < chance)
                (profile, Who) = (change(), $"{Who}, {trait}");
        }
    }
}
