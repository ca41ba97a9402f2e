using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Tools.Kills;

/// <summary>One player's data folder, through many lives of the game that each end in a kill.</summary>
internal sealed class Career : IDisposable
{
    private const float LongestLifeSeconds = 11;
    private const int LivesPerEndgame = 3;

    private readonly FileInfo _executable;
    private readonly Rng _random;
    private readonly GameDriver _install;
    private Dictionary<string, int>? _firstTotals;
    private Life? _last;
    private int _lives;

    public Career(FileInfo executable, int seed)
    {
        (_executable, _random) = (executable, new Rng(seed));
        var player = Profile.New.Unlocked.WithoutAds.WithWins(5).WithCoins(20_000).WithBoosters(jokers: 3, wands: 5);
        // The very first deal is never resumed.
        _install = GameDriver
            .Launch(player with { Date = DateTimeOffset.UtcNow })
            .WinQuickly()
            .ClaimWin()
            .DealAgain()
            .Quit();
    }

    public string Gains =>
        string.Join(", ", _last!.Latest.Totals.Select(now => $"{now.Key} +{now.Value - _firstTotals![now.Key]}"));

    private string BoardFile => Path.Combine(_install.DataPath, "save/SaveData01.dat");

    private bool IsInAGame =>
        File.ReadAllText(Path.Combine(_install.DataPath, Preferences.FileName)).Contains("\"gameStarted\": 1");

    /// <summary>Starts the game, plays and kills it. Gives what the kill before turned out to have cost.</summary>
    public List<string> Live(bool plays)
    {
        var left = IsInAGame && File.Exists(BoardFile) ? Json.Read<SaveData>(File.ReadAllText(BoardFile)) : null;
        var (saved, faults) = (left, Damage().ToList());

        // No life is long enough for a whole game.
        if (++_lives % LivesPerEndgame == 0 && IsInAGame)
        {
            saved = Boards.NearlyWon;
            saved.gameId = _random.NextGuid().ToString();
            File.WriteAllText(BoardFile, Json.Write(saved));
        }

        using var game = RealGame.Start(_executable, _install.DataPath, "Play");
        var life = new Life(game.Process);
        var first = life.Latest;
        _firstTotals ??= first.Totals;
        faults.AddRange(_last?.Losses(left, first) ?? []);
        if (saved is { IsEnded: false } && first.Board.gameId != saved.gameId)
            faults.Add("the saved board was not resumed.");

        life.KillAfter(TimeSpan.FromSeconds(plays ? _random.Range(0, LongestLifeSeconds) : 0));
        for (var clicker = new Clicker(_random); !life.IsOver; )
            clicker.Act(life.Latest);
        _last = life;
        return faults;
    }

    public void Dispose() => _install.Dispose();

    /// <summary>Files that were set aside and errors that were logged, each told once.</summary>
    private IEnumerable<string> Damage()
    {
        var files = Directory.GetFiles(_install.DataPath, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => file.EndsWith(".bad") || file.EndsWith("crashes.jsonl")))
        {
            yield return $"{Path.GetFileName(file)} holds {File.ReadLines(file).FirstOrDefault()}";
            File.Delete(file);
        }
    }
}
