using Solitaire.Features.Gifts;
using Solitaire.Services.Startup;
using Solitaire.Shell.Scenes;

namespace Solitaire.Shell.Menu;

public sealed partial class UIManager
{
    private WelcomeBackRewardPanel? _rewardPanelUI;

    /// <summary>Offers the welcome-back reward, if a shortcut has asked for it. The tutorial leaves it waiting.</summary>
    public void ShowRewardsPanel()
    {
        if (StartupParams.RedeemRewards == StartupParams.None || Scene is not GameScene)
            return;
        StartupParams.RedeemRewards = StartupParams.None;
        // A second panel over the first could be claimed as well.
        if (_rewardPanelUI is { IsAlive: true })
            return;
        _rewardPanelUI = new WelcomeBackRewardPanel();
        _rewardPanelUI.OpenOnce(Scene.Popups);
    }
}
