namespace Solitaire.Services.Startup;

/// <summary>What a shortcut that started the game asks the game scene to do.</summary>
public sealed class StartupParams : PerRun<StartupParams>
{
    public const int None = -1;

    private readonly Signal _redeemRequested = new();
    private int _redeemRewards = None;

    public static Signal OnRedeemRewards => Instance._redeemRequested;

    /// <summary>How many rewards to offer, or <see cref="None"/>.</summary>
    public static int RedeemRewards
    {
        get => Instance._redeemRewards;
        set
        {
            Instance._redeemRewards = value;
            if (value != None)
                OnRedeemRewards.Raise();
        }
    }
}
