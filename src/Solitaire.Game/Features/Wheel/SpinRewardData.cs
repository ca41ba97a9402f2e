namespace Solitaire.Features.Wheel;

/// <summary>A row of the wheel's drop table: "coins", "wand", "joker", "hints", "theme" or "free".</summary>
public sealed record SpinRewardData(string rewardType = "", int rewardAmount = 0, string rarity = "")
{
    /// <summary>A prize that is counted is worth at least one; a theme's or a free spin's amount means nothing.</summary>
    public bool IsWorthSomething => rewardType is SpinRewardTypes.Theme or SpinRewardTypes.Free || rewardAmount > 0;

    /// <summary>The rows of a drop table that can be won. Each that cannot is left out, and reported.</summary>
    public static SpinRewardData[] Winnable(SpinRewardData[] rows)
    {
        foreach (var row in rows.Where(row => !row.IsWorthSomething))
            Log.Error(
                $"The wheel leaves out the prize of {row.rewardAmount} {row.rewardType}: a prize is worth at least one."
            );
        return [.. rows.Where(row => row.IsWorthSomething)];
    }
}
