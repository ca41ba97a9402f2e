/*
 * Shows two steps in the same place, the second hidden until the player is signed in. The button
 * of the first only starts the sign-in; its outcome arrives through OnAuthenticationComplete, and
 * success cross-fades the steps and starts an upload in the background.
 */
using Solitaire.Platform.Accounts;
using Solitaire.Shell;
using Solitaire.Shell.Panels;

namespace Solitaire.PlayerData.Cloud;

/// <summary>Asks the player to sign in, and then uploads what this machine has.</summary>
public sealed class CloudSaveUIPanel : PopupPanel
{
    private const float FadeSeconds = 0.25f;
    private const float StepHeight = 500;

    private readonly Column _stepOneGroup = Step(
        "Sign in to keep a copy of your coins, boosters, level, statistics and themes.",
        "Signing in here uploads this machine's progress, and replaces any that is in the cloud already."
    );
    private readonly Column _stepTwoGroup = Step(
        "You are signed in! Your progress is saved as you play.",
        "A newer copy in the cloud is brought back when the game starts."
    );

    public CloudSaveUIPanel()
        : base(PanelType.CloudSave, "Cloud Save", Tone.Blue)
    {
        Frame.Illustrate("cloud");
        _stepOneGroup.Add(Button.Primary("Sign In", () => PlayGameManager.Instance.ManuallySignIn()));
        _stepTwoGroup.Hidden().Add(Button.Primary("Done", HidePanel));
        Body.Add(new Node().Sized(DialogFrame.BodyWidth, StepHeight).With(_stepOneGroup, _stepTwoGroup));
    }

    public static void Register() =>
        PopupUIManager.Instance.Register(PanelType.CloudSave, () => new CloudSaveUIPanel());

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayGameManager.OnAuthenticationComplete.Subscribe(this, CheckAndMoveToNextStep);
    }

    private static Column Step(string text, string note) =>
        new Column(gap: 36) { Width = DialogFrame.BodyWidth }.With(
            new Label(text, TextStyle.Body),
            new Label(note, TextStyle.Small.Sized(34))
        );

    /// <summary>
    /// The header comes first, so that the upload carries the cloud's hash and continues its line
    /// of saves. SaveAllData makes its own check of the connection, so the first result is not
    /// needed here.
    /// </summary>
    private static async Task LoadAndSaveData()
    {
        var cloud = CloudSaveManager.Instance;
        await cloud.ReValidateHeader();
        await cloud.SaveAllData();
    }

    private void CheckAndMoveToNextStep(SignInStatus status)
    {
        // An active second step means that a success has been handled already; a repeated signal
        // must not start the fade and the upload again.
        if (status != SignInStatus.Success || _stepTwoGroup.Active)
            return;

        // Neither step takes presses during the fade, so Sign In cannot be pressed on its way out.
        // Only the second gets them back, once it is fully visible.
        _stepOneGroup.IgnoresPointer = _stepTwoGroup.IgnoresPointer = true;
        _stepOneGroup.FadeTo(0, FadeSeconds).Then(() => _stepOneGroup.Active = false);
        (_stepTwoGroup.Active, _stepTwoGroup.Opacity) = (true, 0);
        _stepTwoGroup.FadeTo(1, FadeSeconds).Then(() => _stepTwoGroup.IgnoresPointer = false);
        // Not awaited: the step changes at once, whatever becomes of the upload.
        LoadAndSaveData().Forget();
    }
}
