using System.Collections.Frozen;
using Solitaire.Platform;

namespace Solitaire.PlayerData.Achievements;

/// <summary>The tiers' titles and descriptions.</summary>
public static class BadgeTexts
{
    private static readonly FrozenDictionary<string, string> Table = Json.Read<Dictionary<string, string>>(
                Assets.ReadText("texts/badges.en.json")
            )!
        .ToFrozenDictionary();

    /// <summary>A key without an entry stands for itself, so a remote tier can bring its own words.</summary>
    public static string Of(string key) => Table.GetValueOrDefault(key.Trim(), key);
}
