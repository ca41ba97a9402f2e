using Solitaire.Platform;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Texts;

/// <summary>
/// Texts that the remote configuration has in several languages. A value names one as "`key` fallback text".
/// </summary>
public sealed class RemoteLocalizationHandler : PerRun<RemoteLocalizationHandler>
{
    private const char KeyMark = '`';

    private Dictionary<string, IReadOnlyList<LocalizedText?>?> _texts = [];

    public static IReadOnlyDictionary<string, IReadOnlyList<LocalizedText?>?> LocalizationDictionary => Instance._texts;

    /// <summary>Replaces all texts. JSON that cannot be read is logged, and changes nothing.</summary>
    public static void InitDictionary(string json) => Instance._texts = Json.ReadOr(json, Instance._texts);

    public static string GetText(string? text)
    {
        var (key, fallback) = ParseKey(text ?? "");
        return GetFromKey(key) ?? fallback.Trim();
    }

    public static string? GetFromKey(string? key) =>
        string.IsNullOrEmpty(key) ? null : LocalizationDictionary.GetValueOrDefault(key)?.GetTextForLanguage();

    public static (string Key, string Fallback) ParseKey(string text) =>
        text.Split(KeyMark, 3) is ["", var key, var fallback] ? (key.Trim(), fallback.Trim()) : ("", text);
}
