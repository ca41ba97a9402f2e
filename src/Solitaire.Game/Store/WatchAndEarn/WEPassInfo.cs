using System.Text.Json.Serialization;
using Solitaire.Platform;

namespace Solitaire.Store.WatchAndEarn;

public sealed record WEPassInfo
{
    public bool AllowShown { get; init; }

    /// <summary>One reward token for each of the four tiers.</summary>
    public IReadOnlyList<string> RewardsPerTier { get; set; } = [];

    /// <summary>Seconds from the first claim until the pass starts again.</summary>
    [JsonConverter(typeof(UnixSecondsConverter))]
    public long CoolDown { get; init; }

    /// <summary>What the golden pass multiplies the rewards by.</summary>
    public float PremiumMultiplier { get; init; }
}
