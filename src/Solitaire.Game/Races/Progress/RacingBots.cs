using Solitaire.PlayerData.Storage;
using Solitaire.Races.Model;
using Solitaire.Shell.Utilities;

namespace Solitaire.Races.Progress;

/// <summary>
/// The opponents of a joined race, drawn on first use and read back afterwards. They are never stepped: where they
/// stand follows from the clock.
/// </summary>
public sealed class RacingBots
{
    private readonly IList<Bot> _generatedBots;

    public RacingBots(Race race)
        : this(race.raceID, BotDifficultyHolder.GetDifficultyForType(race.difficultyType)!.BotDifficulties) { }

    public RacingBots(string raceId, IEnumerable<RangedValue<float>> speeds)
    {
        RaceID = raceId;
        _generatedBots = RecoverData() ?? NewBotData(speeds);
    }

    public string RaceID { get; }

    private SaveMetadata Key => new(SavingConstants.BotData, RaceID);
    private IntRaceGoalProgress Player => RaceGoalTracker.GetRace(RaceID)!;

    /// <summary>Each bot's wins. One that would stand level with the player stands one behind.</summary>
    public int[] GetBotProgress()
    {
        var share = (float)((double)(Clock.UnixSeconds - Player.startTime) / Player.maxTime);
        var playerWins = Player.GetCurrentProgress();
        return
        [
            .. _generatedBots
                .Select(bot => (int)(Player.goal.Value * Math.Clamp(bot.GetCurrentProgress(share), 0, 1)))
                .Select(wins => wins > 0 && wins == playerWins ? wins - 1 : wins),
        ];
    }

    public float[] GetNormalizedBotProgresses() =>
        [.. GetBotProgress().Select(wins => (float)wins / Player.goal.Value)];

    /// <summary>The player's place, from 0: the number of bots strictly ahead.</summary>
    public int CountAheadOfPlayer() => GetBotProgress().Count(wins => wins > Player.GetCurrentProgress());

    private Bot[]? RecoverData() => SaveSystem.GetData<string>(Key)?.Split(',').Select(id => new Bot(id)).ToArray();

    private IList<Bot> NewBotData(IEnumerable<RangedValue<float>> speeds)
    {
        var bots = speeds.Select(range => new Bot(range)).ToArray().Shuffle();
        SaveSystem.AppendToSave(Key, string.Join(',', bots.Select(bot => bot.BotID)), forceSave: true);
        return bots;
    }
}
