using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Themes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.DailyGifts;

/// <summary>The rules of the day's three gift boxes. The first to be opened is free, and each other costs an ad.</summary>
public sealed class DailyRewards : PerRun<DailyRewards>
{
    public const int Boxes = 3;

    public enum RewardType
    {
        COINS,
        JOKER,
        WAND,
        BG,
        BACK,
        FACE,
    }

    /// <summary>The boxes have come up by themselves in this run.</summary>
    public bool HasAsked { get; private set; }

    public ClaimDetails CurrentClaimDetails { get; private set; } = new();

    public int OpenedCount => CurrentClaimDetails.rewardIndex.Count;

    public static Sprite GetRewardTypeIcon(RewardType type, string uniqueId) =>
        type switch
        {
            RewardType.COINS => Icon.Load("coins-medium"),
            RewardType.JOKER => Icon.Load("joker"),
            RewardType.WAND => Icon.Load("wand"),
            _ => CosmeticItemsManager.Instance.GetItemById(uniqueId).thumbnail,
        };

    public bool IsOpened(int box) => CurrentClaimDetails.rewardIndex.Contains(box);

    public bool NeedsAd(int box) => !IsOpened(box) && !CurrentClaimDetails.adWatched.Contains(box);

    /// <summary>
    /// Whether a box that opens without an ad has had its ad watched already, as when the boxes went before the ad
    /// ended. Once the day's first box is open, only a watched ad adds a box to the stored record: the reminder's
    /// unlock is kept in memory alone.
    /// </summary>
    public bool IsEarnedByAd(int box) =>
        OpenedCount > 0
        && !IsOpened(box)
        && Json.TryRead(Prefs.GetString(PlayerPrefsConstant.LAST_CLAIMED_REWARD, ""), out ClaimDetails.Stored? stored)
        && stored.adWatched?.Contains(box) == true;

    /// <summary>Loads the record, repairs it and stores it again. It never starts a new day.</summary>
    public ClaimDetails GetAndUpdateClaimDetails()
    {
        SetClaimDetails(ClaimDetails.Parse(Prefs.GetString(PlayerPrefsConstant.LAST_CLAIMED_REWARD, "")));
        return CurrentClaimDetails;
    }

    /// <summary>Loads the record, and brings new boxes unless it is today's.</summary>
    public void RollOver()
    {
        if (!MyUtils.TryParseMoment(GetAndUpdateClaimDetails().date, out var started) || started.Date != Clock.Today)
            SetClaimDetails(ClaimDetails.Fresh());
    }

    /// <summary>Whether a box has been opened today. The very first launch counts so too, and is left in peace.</summary>
    public bool CheckIfDailyRewardsClaimed()
    {
        if (Prefs.GetInt(PlayerPrefsConstant.FIRST_OPEN) == 0)
        {
            DataHandler.Instance.IsFirstOpen = true;
            EventLogger.Instance.RecordFirstOpen();
            return true;
        }

        RollOver();
        return OpenedCount > 0;
    }

    /// <summary>Whether the boxes should come up by themselves now.</summary>
    public bool CheckIfDailyRewardsShown()
    {
        GetAndUpdateClaimDetails();
        return !HasAsked && !CheckIfDailyRewardsClaimed();
    }

    public void ShowDailyRewardsActual()
    {
        RollOver();
        Ask();
    }

    /// <summary>Shows the boxes with one more of them free, until the record is next loaded. False if none is left.</summary>
    public bool ShowDailyRewardsAndUnlock()
    {
        RollOver();
        if (OpenedCount >= Boxes)
            return false;
        CurrentClaimDetails.adWatched.AddRange([.. Enumerable.Range(0, Boxes).Where(NeedsAd).Take(1)]);
        Ask();
        return true;
    }

    public void AdWatched(int index)
    {
        GetAndUpdateClaimDetails().adWatched.Add(index);
        SetClaimDetails(CurrentClaimDetails);
    }

    /// <summary>Marks a box as opened, and grants a theme. The caller pays the amount of anything else.</summary>
    public (Sprite Icon, int Amount) ClaimReward(RewardType type, int index, string id, int rewardAmount)
    {
        var record = GetAndUpdateClaimDetails();
        if (OpenedCount == 0)
            record.adWatched = [index];
        record.rewardIndex.Add(index);
        SetClaimDetails(record);

        if (IsCosmetic(type))
            CosmeticItemsManager.Instance.UnlockItem(id);
        return (GetRewardTypeIcon(type, id), IsCosmetic(type) ? 0 : rewardAmount);
    }

    /// <summary>Draws what the next box holds. A theme that there is none left of turns into coins.</summary>
    public (RewardType Type, string Id, int Amount) Roll()
    {
        var (table, row) = (RemoteConfigConstants.Rewards, OpenedCount);
        var type = table.rewards[row] is [var only] ? only : Rng.Shared.Pick(table.rewards[row]);
        var amount = table.rewardAmounts[row].GetRandomValue();
        (type, var id) = IsCosmetic(type) ? CosmeticItemsManager.Instance.GetUnclaimedRewardIndex(type) : (type, "");
        return (type, id, amount);
    }

    public string GetClaimDetailsJSON() => Json.Write(CurrentClaimDetails);

    private static bool IsCosmetic(RewardType type) => type is RewardType.BG or RewardType.BACK or RewardType.FACE;

    private void SetClaimDetails(ClaimDetails record)
    {
        CurrentClaimDetails = record;
        Prefs.SetString(PlayerPrefsConstant.LAST_CLAIMED_REWARD, GetClaimDetailsJSON());
    }

    private void Ask()
    {
        DailyRewardsUI.Instance.Open();
        HasAsked = true;
    }

    /// <summary>What the first, second and third box of a day may hold, and how much of it.</summary>
    public sealed class Rewards
    {
        public List<RewardType[]> rewards = [];
        public List<RangedValue<int>> rewardAmounts = [];

        public bool HasRow(int row) =>
            row < rewardAmounts.Count && rewards.ElementAtOrDefault(row) is [_, ..] types && types.All(Enum.IsDefined);
    }
}
