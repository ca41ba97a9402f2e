/*
 * Lays out a full-width tile with the pack's name, a row of art, rewards and price, and the
 * description. The pack's packPrefabIndex picks a look, which supplies both the icon and the tint
 * of the background. The rewards are parsed from the pack's reward text, one view for each.
 */
using Solitaire.Shell.Menu;

namespace Solitaire.Store.Shop;

/// <summary>A wide tile that lists everything in its pack.</summary>
public sealed class SpecialPackUI : PackUIBase
{
    private const float ArtSize = 180;
    private const float MiddleWidth = 444;
    private const float DescriptionWidth = 720;

    /// <summary>What <see cref="PackData.packPrefabIndex"/> chooses from.</summary>
    private static readonly IReadOnlyList<(string Icon, Color Tint)> Looks =
    [
        ("coins-chest", Palette.Gold),
        ("gift-blue", Palette.Sky),
        ("gift-green", Palette.Green),
        ("gift", Palette.Pink),
        ("gift-purple", Palette.Purple),
    ];

    /// <summary>
    /// The tile is white moved 24% of the way to the look's tint, so a channel that is 0 in the
    /// tint ends at 0.76.
    /// </summary>
    public SpecialPackUI(ProductInfo info)
        : base(info, PageFrame.BodyWidth, Color.Lerp(Color.White, LookOf(info.packData).Tint, 0.24f))
    {
        var pack = info.packData;
        // The width is fixed, so the price beside it does not shift with the number of rewards.
        var rewards = new Row(gap: 16) { Width = MiddleWidth };
        foreach (var reward in ProductUtils.ReadableRewards(pack.rewardInStr))
            rewards.Add(
                new RewardView(
                    IconHandler.Instance.RewardIconDict[reward.rewardType],
                    $"x{reward.rewardAmount}",
                    84,
                    stacked: true
                )
            );

        Add(
            new Label(pack.name, TextStyle.Heading.Sized(44)),
            new Row(gap: 20) { new Icon(LookOf(pack).Icon, ArtSize), rewards, Price },
            new Label(pack.description, TextStyle.Small.Sized(28).In(Palette.Navy)).Wrapped(DescriptionWidth)
        );
    }

    /// <summary>
    /// Static because the constructor needs it for the base call, before the instance can be used.
    /// Clamping keeps odd indexes valid: -1 gives the first look and 9 the last.
    /// </summary>
    private static (string Icon, Color Tint) LookOf(PackData pack) =>
        Looks[Math.Clamp(pack.packPrefabIndex, 0, Looks.Count - 1)];
}
