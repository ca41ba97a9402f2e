using Solitaire.Gameplay.Unlocks;
using Solitaire.Platform;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    public Profile Developer => this with { Options = Options with { IsDeveloper = true } };

    /// <summary>
    /// Finds no entry of the menu locked by a rule and no booster hidden, and so is never shown one being unlocked. The
    /// journey still waits for its wins.
    /// </summary>
    public Profile Unlocked
    {
        get
        {
            const string Key = RemoteConfigConstants.BUTTON_ACTIVE_CONDITIONS;
            var shipped = Json.Read<ButtonActiveCondition[]>(Json.Write(LocalRemoteConfig.Shipped[Key]))!;
            return WithRemote(
                Key,
                shipped
                    .Select(rule =>
                        rule with
                        {
                            UnlockValue = -1,
                            ShowFromValue = rule.HasOnboarding ? -1 : rule.ShowFromValue,
                        }
                    )
                    .ToArray()
            );
        }
    }
}
