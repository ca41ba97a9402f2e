namespace Solitaire.Store.WatchAndEarn;

/// <param name="CompletedPremium">The tier was claimed with the golden pass.</param>
public record struct WEPassProgress(bool CompletedPremium);

/// <summary>How far up the pass the player is.</summary>
public sealed class WEPassProgressHolder
{
    public WEPassProgress[] WEPassProgresses { get; set; } = [];

    /// <summary>The index of the next tier to claim.</summary>
    public int CurrentTier { get; set; }

    public static WEPassProgressHolder Fresh() => new() { WEPassProgresses = new WEPassProgress[WEManager.Tiers] };
}
