/*
 * Builds one tile per paid place, with a chest, its rewards and a place tag. The chests are also
 * kept in place order, so that a caller can reach one by its place. View is shared with whatever
 * else shows a single reward.
 */
using Solitaire.Races.Model;
using Solitaire.Shell.Menu;

namespace Solitaire.Races.UI;

/// <summary>A chest for each paid place, over what it holds.</summary>
public sealed class PrizeRow : Row
{
    private const float ChestSize = 124;

    private readonly List<Node> _chests = [];

    public PrizeRow(IEnumerable<IEnumerable<RaceRewardData>> places)
        : base(gap: 16)
    {
        // The tags stand out above their tiles.
        Padding = new Insets(0, 16, 0, 0);
        // The place indexes ChestIcons directly, so the cut to the paid places also guards that
        // lookup.
        foreach (var (place, rewards) in places.Take(Race.PaidPlaces).Index())
        {
            var chest = new Picture(RaceCosmeticDirectory.ChestIcons[place]).Sized(ChestSize).At(0, 24);
            // One or two rewards are drawn at 56, and three or more at 46 to fit the tile.
            var contents = new Row(gap: 8).With(rewards.Select(reward => View(reward, rewards.Count() < 3 ? 56 : 46)));
            _chests.Add(chest);
            Add(
                new Node()
                    .Sized(276, 216)
                    .OnTile()
                    .With(chest, contents.Dock(Anchor.Bottom, y: 16), Pill.Tag(Ordinal(place)))
            );
        }
    }

    public IReadOnlyList<Node> Chests => _chests;

    /// <summary>
    /// Places count from 0, so 2 gives "3rd".
    /// </summary>
    public static string Ordinal(int place) =>
        place switch
        {
            0 => "1st",
            1 => "2nd",
            2 => "3rd",
            _ => "",
        };

    public static RewardView View(RaceRewardData reward, float size, bool stacked = false) =>
        new(IconHandler.Instance.RewardIconDict[reward.rewardType], $"{reward.rewardAmount}", size, stacked);
}
