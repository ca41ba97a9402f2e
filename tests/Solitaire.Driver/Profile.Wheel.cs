using Solitaire.Features.Wheel;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Finds a wheel of just these prizes, all equally likely.</summary>
    public Profile WithWheel(params (string Type, int Amount)[] prizes) =>
        WithRemote(RemoteConfigConstants.SPIN_RARITY, new[] { new RarityData("common", prizes.Length, 1, "#41b4fb") })
            .WithRemote(
                "remoteDropRateData",
                prizes.Select(prize => new SpinRewardData(prize.Type, prize.Amount, "common")).ToArray()
            );
}
