using Solitaire.Analytics;

namespace Solitaire.Services.Updates;

/// <summary>Offers an update. One that is forced cannot be closed.</summary>
public sealed class AppForceUpdateUI : Dialog
{
    private AppForceUpdateUI(AppForceUpdateSDK updates)
        : base("Update Available")
    {
        Frame.Illustrate("news");
        Frame.CloseButton.Active = !updates.forceUpdate;
        var advice = updates.forceUpdate ? "Please update to keep playing." : "Update now for the best game.";
        Body.Add(
            new Label($"A new version of {SolitaireGame.Title} is ready. {advice}", TextStyle.Body),
            Button.Primary(
                "Update",
                () =>
                {
                    EventLogger.Instance.RecordUpdateClick("UPDATE");
                    updates.StartAppForceUpdate();
                }
            )
        );
    }

    /// <summary>Shows the popup when the store's answer calls for it, whether that has come or is still to.</summary>
    public static void Watch(AppForceUpdateSDK updates)
    {
        if (updates.updateAvailable)
            ShowForceUpdatePop();
        else
            updates.onAppForceUpdateRequired.Subscribe(updates, ShowForceUpdatePop);
    }

    protected override void OnCloseClicked()
    {
        EventLogger.Instance.RecordUpdateClick("CLOSE");
        Close();
    }

    private static void ShowForceUpdatePop() =>
        ServiceScreens.Instance.Show(new AppForceUpdateUI(AppForceUpdateSDK.Instance));
}
