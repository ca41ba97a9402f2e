namespace Solitaire.Platform.Ads;

/// <summary>What the ad service says about one ad.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    double Revenue,
    string WaterfallName
);
