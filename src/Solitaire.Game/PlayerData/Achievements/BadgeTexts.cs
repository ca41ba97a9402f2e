using Solitaire.Shell.Texts;

namespace Solitaire.PlayerData.Achievements;

/// <summary>The tiers' titles and descriptions.</summary>
public static class BadgeTexts
{
    private static readonly TextTable Table = new("badges");

    /// <inheritdoc cref="TextTable.Of"/>
    public static string Of(string key) => Table.Of(key);
}
