using Solitaire.Services.RemoteConfig;

namespace Solitaire.Store.Vip;

public enum RewardModuleTriggerType
{
    Immediate,

    /// <summary>It starts at the first launch after the purchase.</summary>
    OnAppStart,
}

/// <summary>One benefit of the VIP subscription.</summary>
public abstract class RewardModuleBase
{
    public virtual RewardModuleTriggerType TriggerType => RewardModuleTriggerType.Immediate;

    protected static VIPConfigInternal Config => RemoteConfigConstants.ConsolidatedVIPConfig.VIPConfig.Internal;

    public virtual bool CanActivate() => true;

    public virtual void Init() { }

    /// <summary>The subscription has lapsed since the last launch.</summary>
    public virtual void Deactivate() { }
}
