using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Store.Vip;

/// <summary>The badge. It is stored, so that it can be shown before the store has reported.</summary>
public sealed class StatusModule : RewardModuleBase
{
    public override void Init() => Prefs.SetBool(PlayerPrefsConstant.VIP_STATUS_UI_ACTIVE, true);

    public override void Deactivate() => Prefs.DeleteKey(PlayerPrefsConstant.VIP_STATUS_UI_ACTIVE);
}
