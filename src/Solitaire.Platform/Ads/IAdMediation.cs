namespace Solitaire.Platform.Ads;

/// <summary>Loads and shows the ads of the game's ad account, unit by unit. Callbacks come on the main thread.</summary>
public interface IAdMediation
{
    Signal<MediationConfiguration> Initialized { get; }
    MediationConfiguration Configuration { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }
    float ScreenDensity { get; }
    bool IsTablet { get; }
    bool IsCreativeDebuggerEnabled { get; set; }

    /// <summary>Answers through <see cref="Initialized"/>.</summary>
    void Initialize(string userId);

    /// <summary>Lets the player review their consent. The answer is an error's text, or null.</summary>
    void ShowConsentFlow(Action<string?> onComplete);

    AdCallbacks CallbacksOf(AdFormat format);

    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    /// <summary>Ends in a hidden or a display-failed callback. The unit must then be loaded again.</summary>
    void ShowFullScreen(string unitId, string placement);

    /// <summary>Makes a hidden banner or rectangle at the bottom centre, which loads and refreshes by itself.</summary>
    void CreateView(AdFormat format, string unitId);

    /// <param name="width">In density-independent points.</param>
    void SetBannerWidth(string unitId, float width);

    void SetExtraParameter(string unitId, string key, string value);

    void SetLocalExtraParameter(string unitId, string key, object value);

    void ShowView(string unitId);

    void HideView(string unitId);
}
