namespace Solitaire.Platform.Attribution;

/// <summary>The "attribution" section of services.json.</summary>
public sealed class AttributionSettings
{
    /// <summary>The campaign that brought this player in. Empty means none did.</summary>
    public string Campaign { get; set; } = "";

    /// <summary>Where the maker's attribution service is. Empty means that it is not asked.</summary>
    public string Host { get; set; } = "";

    public string AppToken { get; set; } = "";

    /// <summary>Tokens by event name. An event without one is tracked under its name.</summary>
    public Dictionary<string, string> EventTokens { get; set; } = [];
}
