/*
 * Builds the offline notice that InternetConnectionPopupManager registers, with a button that
 * hides the panel.
 */
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;

namespace Solitaire.Shell.Connectivity;

/// <summary>Tells an offline player that the game goes on all the same.</summary>
public sealed class InternetConnectionPopupNew : PopupPanel
{
    public InternetConnectionPopupNew()
        : base(PanelType.NoInternet, "You Are Offline", Tone.Blue) =>
        Body.Add(
            new Icon("offline", 220),
            new Label(
                "You can keep playing. Some rewards and features will be back when you are online.",
                TextStyle.Body
            ),
            Button.Primary("Play On", HidePanel)
        );

    /// <summary>
    /// Tells the queue that its current popup is gone; without this call the queue would not learn
    /// from this panel that it was hidden.
    /// </summary>
    protected override void OnHiddenCallback() => QueueBasedPopupHandler.Instance.SetCurrentPopHidden();
}
