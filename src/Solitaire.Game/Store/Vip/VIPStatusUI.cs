/*
 * Shows or hides the badge at start and at every announcement of VIPRewardParser, going by the
 * saved flag or by an active StatusModule.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Store.Vip;

/// <summary>A member's badge.</summary>
/// <param name="useSavedData">Goes by the last launch, until the store has reported.</param>
public sealed class VIPStatusUI(bool useSavedData) : Node
{
    private readonly Pill _badge = new Pill("VIP", Tone.Gold, height: 44).Named("VIP badge").Hidden();

    protected override void OnStart()
    {
        Add(_badge);
        // Needed besides the subscription, because the announcement may already have been made.
        Refresh();
        VIPRewardParser.OnInitialized.Subscribe(this, Refresh);
    }

    private void Refresh() =>
        _badge.Active = useSavedData
            ? Prefs.GetBool(PlayerPrefsConstant.VIP_STATUS_UI_ACTIVE)
            : VIPRewardParser.Instance.IsRewardModuleActive(typeof(StatusModule));
}
