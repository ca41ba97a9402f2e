namespace Solitaire.Store.Vip;

public sealed record VIPConfig
{
    /// <summary>The paywall and the VIP buttons may be offered.</summary>
    public bool AllowShown { get; init; }
    public VIPConfigInternal Internal { get; set; } = new();
    public VIPConfigCommon Common { get; set; } = new(FreeTrialString: "");
}

/// <summary>What the benefits are worth.</summary>
public sealed record VIPConfigInternal(
    string DailyReward = "",
    float XPMultiplier = 0,
    bool PremiumThemesEnabled = false,
    bool CustomBacksEnabled = false
);

/// <summary>When the paywall appears and what it says. A frequency of 0 is every deal, and -1 is never.</summary>
public sealed record VIPConfigCommon(
    int PopupMinLevel = 0,
    int PopupFrequency = 0,
    string PopupDescription = "",
    int PopupButtonLayoutVariant = 0,
    string FreeTrialString = "START FOR YEAR"
);
