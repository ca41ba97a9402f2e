using Solitaire.Gameplay.Moves;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Consent;

/// <summary>Asks about automatic moves once a run, unless it is configured to ask again.</summary>
public sealed class AutoMoveConsent(AutoMoveConsentUI consentUI) : Node
{
    private const float AboveBottomBar = 368;

    public static AutoMoveConfig Config
    {
        get => Run.Instance.Config;
        set => Run.Instance.Config = value;
    }

    /// <summary>Adds both prompts, which stand one above the other when they come together: the corners are taken.</summary>
    public static void AddTo(TableScene scene)
    {
        var prompt = new AutoMoveConsentUI();
        scene.Hud.Add(
            new Column(gap: 12) { prompt, new AutoCompleteConsentUI() }.Dock(Anchor.Bottom, y: AboveBottomBar)
        );
        scene.Add(new AutoMoveConsent(prompt));
    }

    public void ShowConsentDialog()
    {
        if (Run.Instance.StartRequest)
            return;
        Run.Instance.StartRequest = true;
        consentUI.ShowConsentDialog(consents =>
        {
            MoveHandler.Instance.SetAutoMoveConsent(consents);
            ResetIfAllowed();
        });
    }

    protected override void OnStart()
    {
        MoveHandler.Instance.onRequestAutoMove.Subscribe(this, ShowConsentDialog);
        ResetIfAllowed();
    }

    private static void ResetIfAllowed() => Run.Instance.StartRequest &= !Config.AllowMultiplePerSession;

    private sealed class Run : PerRun<Run>
    {
        public AutoMoveConfig Config = new();
        public bool StartRequest;
    }
}
