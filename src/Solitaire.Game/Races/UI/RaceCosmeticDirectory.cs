using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Races.UI;

/// <summary>The pictures and names of the races. Those of a race's bots are drawn once, and kept until it ends.</summary>
public static class RaceCosmeticDirectory
{
    /// <summary>The player runs in the middle of five.</summary>
    public const int PlayerLane = 2;

    private const int BotIcons = 12;
    private const int PlayerPicture = -99;

    private const string BotNames =
        "AceAnnie,Bramble,CardCarl,Dealia,Deuce,Elmo7,Fennel,FlipFlo,Gus_K,Hazelnut,"
        + "Ivy88,JackPot,Juniper,KingKofi,Lulu,Marlo,MissMei,Nico,Nutmeg,Olive,"
        + "Patience,Pip,QueenBea,Quill,RedRosa,Riffle,Sami,Shuffles,SlyFox,Spadey,"
        + "Stacks,Tamsin,Trixie,Uma,Vito,Waffles,Wren,Yuki,Zara,Ziggy";

    public static IReadOnlyList<string> MedalIcons { get; } = ["medal", "medal-silver", "medal-bronze"];

    /// <summary>By place, the first place first.</summary>
    public static IReadOnlyList<string> ChestIcons { get; } =
    ["races/chest-gold", "races/chest-silver", "races/chest-bronze"];

    public static Sprite PlayerIcon => Sprite.Load("races/player");

    public static Sprite RaceIcon =>
        RaceEventManager.IsRaceEventActiveThisSession ? Sprite.Load("races/rocket") : Icon.Load("race");

    /// <summary>A picture for each lane, the player's among them.</summary>
    public static Sprite[] GetShuffledBotImages(string raceId)
    {
        var order = KeepForRace(
            raceId + "-BotImages",
            () =>
            {
                var pictures = Enumerable.Range(0, BotIcons).ToList().Shuffle();
                pictures.Insert(PlayerLane, PlayerPicture);
                return pictures;
            },
            kept =>
                kept.Length >= Racer.Lanes
                && kept.Index()
                    .All(lane =>
                        lane.Index == PlayerLane ? lane.Item == PlayerPicture : lane.Item is >= 0 and < BotIcons
                    )
        );
        return
        [
            .. order.Select(picture => picture == PlayerPicture ? PlayerIcon : Sprite.Load($"races/bot-{picture}")),
        ];
    }

    public static string[] GetShuffledBotNames(string raceId, int numberOfBots) =>
        KeepForRace(
            raceId + "-BotNames",
            () => BotNames.Split(',').Shuffle().Take(numberOfBots),
            kept => kept.Length >= numberOfBots && kept.All(name => !string.IsNullOrWhiteSpace(name))
        );

    /// <summary>What was drawn for the race, or a new draw when nothing was, or what was kept does not fit the race.</summary>
    private static T[] KeepForRace<T>(string id, Func<IEnumerable<T>> draw, Func<T[], bool> fits)
    {
        var key = new SaveMetadata(SavingConstants.RaceUIData, id);
        if (SaveSystem.GetData<T[]>(key) is { } kept)
        {
            if (fits(kept))
                return kept;
            Log.Error($"The race's stored {id} did not fit the race, and were drawn again.");
        }
        T[] drawn = [.. draw()];
        SaveSystem.AppendToSave(key, drawn, forceSave: true);
        return drawn;
    }
}
