/*
 * Holds the booster counts, and saves and reports their changes. AddPowerUp either counts a grant
 * at once or hands jokers and wands to BoosterCollection, whose flights come back through
 * AddPowerUpAnim as they land. ConsumePowerUp takes one away and records its use. OnCreate loads
 * the counts before OnStart grants a new player's boosters. A stored number tracks that grant: 1
 * at first, 2 once the joker and wand are given, 0 once the hints and undos are too.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Boosters;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;
using static Solitaire.Analytics.GameFlowEvents;

namespace Solitaire.PlayerData.Wallet;

/// <summary>The player's boosters. Every one that is granted or used passes through here.</summary>
public sealed class InventoryHandler : SceneSingleton<InventoryHandler>
{
    /// <summary>What a new player is still owed. A cloud restore sets it to 0, which is nothing.</summary>
    public const string FirstTimeKey = "isFirstTime";

    /// <summary>
    /// These numbers are stored in preferences, so renumbering them would change what existing
    /// players are owed.
    /// </summary>
    private const int OwedNothing = 0;
    private const int OwedEverything = 1;
    private const int OwedHintsAndUndos = 2;

    public PowerUpsStats PowerUps { get; } = new();

    /// <summary>A deal allows one joker.</summary>
    public bool IsJokerUsed { get; private set; }

    private static int OwedToNewPlayer
    {
        // A missing key reads as OwedEverything, which is how a new player is recognised.
        get => Prefs.GetInt(FirstTimeKey, OwedEverything);
        set => Prefs.SetInt(FirstTimeKey, value);
    }

    public static string GetBoosterTypeName(PowerUpType powerUpType) =>
        powerUpType switch
        {
            PowerUpType.Joker => "joker",
            PowerUpType.Wand => "wand",
            PowerUpType.Undo => "undo",
            PowerUpType.Hint => "hints",
            _ => "unknown",
        };

    /// <summary>What analytics takes a booster from an ad to be worth, in coins.</summary>
    public static int GetAdRewardValue(PowerUpType powerUpType, bool watchedAd) =>
        (powerUpType, watchedAd) switch
        {
            (PowerUpType.Wand, true) => 30,
            (PowerUpType.Joker or PowerUpType.Undo or PowerUpType.Hint, true) => 25,
            _ => 0,
        };

    public bool HasPowerUp(PowerUpType powerUpType) => PowerUps.CountOf(powerUpType) > 0;

    public BoosterBalanceEvent GetBoosterBalance() =>
        new(PowerUps.jokers, PowerUps.wands, PowerUps.hints, PowerUps.undo);

    /// <param name="startPos">A world position. Jokers and wands fly from it, and count as they land.</param>
    /// <param name="onComplete">Runs once when all are counted, unless the scene is left in mid-flight.</param>
    public void AddPowerUp(
        PowerUpType type,
        int amount,
        string source,
        Vector2? startPos = null,
        Action? onComplete = null
    )
    {
        // A refused grant changes nothing but still runs the callback. An amount of zero passes,
        // and goes through the event, the save and the callback as usual.
        if (EconomyHandler.IsRefused(amount, GetBoosterTypeName(type), source))
        {
            onComplete?.Invoke();
            return;
        }
        // Flying boosters are not added here, since AddPowerUpAnim counts them on landing and
        // adding them twice would double the grant.
        var isFlying = TryFly(type, amount, startPos, onComplete);
        if (!isFlying)
            PowerUps.Add(type, amount);
        // Raised once for the whole amount, flying or not; AddPowerUpAnim raises nothing for the
        // shares.
        GameFlowEvents.Instance.OnResourceAdded.Raise(new(ResourceOf(type), source, amount, ""));
        SaveInventory();
        // A flight carries the callback itself, so calling it here as well would run it twice.
        if (!isFlying)
            onComplete?.Invoke();
        PublishCounts();
    }

    /// <summary>Counts boosters that have landed.</summary>
    public void AddPowerUpAnim(RewardType type, int value)
    {
        if (type is RewardType.Joker or RewardType.Wand)
            PowerUps.Add(type.ToPowerUp(), value);
        SaveInventory();
        PublishCounts();
    }

    /// <summary>Uses one, if there is one. The caller refreshes the booster bar.</summary>
    public bool ConsumePowerUp(PowerUpType powerUpType, bool watchedAd)
    {
        if (!HasPowerUp(powerUpType))
            return false;

        // Fetched before the count, the statistics and the joker mark change, then passed to the
        // usage report below.
        var basic = EventLogger.Instance.GetBasicData();
        GameFlowEvents.Instance.OnResourceRemoved.Raise(new(ResourceOf(powerUpType), "PowerUpButton", 1, "consumed"));
        PowerUps.Add(powerUpType, -1);
        if (powerUpType == PowerUpType.Joker)
        {
            StatsHandler.Instance.JokerUsed();
            MarkJokerUsed();
        }
        else if (powerUpType == PowerUpType.Wand)
            StatsHandler.Instance.WandUsed();
        RecordPowerUpUsage(powerUpType, watchedAd, basic);
        SaveInventory();
        return true;
    }

    public void MarkJokerUsed() => IsJokerUsed = true;

    public void ResetJoker()
    {
        IsJokerUsed = false;
        PowerupsHandler.Instance.UpdateJokerAndWandCount();
    }

    public void SaveInventory() => PowerUps.SaveStats();

    public void LoadInventory() => PowerUps.LoadStats();

    /// <summary>Grants a new player's hints and undos, if they are still owed.</summary>
    public void AddStartPowerupsFromRemote()
    {
        if (OwedToNewPlayer != OwedHintsAndUndos)
            return;
        // Cleared before granting, so a repeated call finds nothing owed and cannot grant twice.
        OwedToNewPlayer = OwedNothing;
        AddPowerUp(PowerUpType.Hint, CommonDataSetter.CommonData.StartingHintAmount, "StartingAmountFromRemote");
        AddPowerUp(PowerUpType.Undo, CommonDataSetter.CommonData.StartingUndoAmount, "StartingAmountFromRemote");
    }

    public static void RecordPowerUpUsage(PowerUpType type, bool watchedAd, BasicEventData basic, int? coins = null)
    {
        // Statistics are read at this moment, so a caller must update them first for the use to be
        // included. Only a null coins falls back to the ad value: a wand gives 30 with an ad and 0
        // without, while an explicit 0 stays 0.
        var (best, round) = (StatsHandler.Instance.BestStats, StatsHandler.Instance.CurrentGameData);
        EventLogger.Instance.RecordBoosterUsed(
            new BoosterBalanceEvent(best.jokersUsed, best.magicWandsUsed, best.totalHintCounter, best.totalUndoCounter),
            new BoosterBalanceEvent(round.Jokers, round.Wands, round.Hints, round.Undos),
            watchedAd,
            GetBoosterTypeName(type),
            basic,
            coins ?? GetAdRewardValue(type, watchedAd)
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadInventory();
    }

    protected override void OnStart()
    {
        // The tutorial leaves the stored state alone, so the grant waits for a later scene.
        if (CurrentSceneHandler.IsTutorial)
            return;
        if (OwedToNewPlayer == OwedEverything)
        {
            OwedToNewPlayer = OwedHintsAndUndos;
            AddPowerUp(PowerUpType.Joker, 1, "FirstTime");
            AddPowerUp(PowerUpType.Wand, 1, "FirstTime");
        }

        // Must follow the step above: AddStartPowerupsFromRemote grants only in state 2, and would
        // do nothing while the state is still 1.
        CommonDataSetter.WhenSet(this, AddStartPowerupsFromRemote);
    }

    private static bool TryFly(PowerUpType type, int amount, Vector2? startPos, Action? onComplete)
    {
        // MoveBooster ignores a count of zero without running its callback, so such a grant has to
        // be counted directly by AddPowerUp.
        if (type is not (PowerUpType.Joker or PowerUpType.Wand) || amount <= 0)
            return false;
        if (startPos is not { } start || BoosterCollection.Live is not { } flights)
            return false;
        flights.MoveBooster(type == PowerUpType.Joker ? RewardType.Joker : RewardType.Wand, amount, start, onComplete);
        return true;
    }

    private static void PublishCounts()
    {
        // Not awaited, so a grant never waits for the cloud. Both callers save the inventory
        // before coming here.
        CloudSaveManager.Instance.SaveAllData().Forget();
        CloudSaveManager.Instance.UpdateLocalHeader();
        PowerupsHandler.Instance.UpdateJokerAndWandCount();
    }

    /// <summary>
    /// Any type without its own arm is reported as a joker, so a new booster needs one.
    /// </summary>
    private static ResourceType ResourceOf(PowerUpType type) =>
        type switch
        {
            PowerUpType.Wand => ResourceType.WAND,
            PowerUpType.Hint => ResourceType.HINT,
            PowerUpType.Undo => ResourceType.UNDO,
            _ => ResourceType.JOKER,
        };
}
