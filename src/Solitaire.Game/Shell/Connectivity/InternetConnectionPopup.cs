/*
 * Blocks play with a dialog whose close button is off, so the player leaves it through Try Again.
 * A check that finds the network reloads the ads and closes the dialog; one that does not leaves
 * it open and rests the button.
 */
using Solitaire.Ads;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Connectivity;

/// <summary>Holds the game up until the network is back, where playing offline is not allowed.</summary>
public sealed class InternetConnectionPopup : Dialog
{
    private const float RetryPauseSeconds = 2;

    private readonly TextButton _button;

    public InternetConnectionPopup()
        : base("No Connection")
    {
        Frame.CloseButton.Active = false;
        _button = Button.Primary("Try Again", CheckInternetConnection);
        Body.Add(
            new Icon("offline", 220),
            new Label("Connect to the internet to go on playing.", TextStyle.Body),
            _button
        );
    }

    public void CheckInternetConnection()
    {
        if (MyUtils.IsInternetAvailable())
        {
            AdsHandler.Instance.LoadAdsAgain();
            HideUI();
            return;
        }
        // Disabled for two seconds after a failed check, so that repeated taps do not run one
        // check after another.
        _button.Interactable = false;
        this.After(RetryPauseSeconds, EnableButton);
    }

    public void HideUI() => Close();

    public void EnableButton() => _button.Interactable = true;
}
