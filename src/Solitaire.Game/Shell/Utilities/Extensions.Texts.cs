/*
 * Picks one text out of a list of localized entries by the language of the device.
 * GetTextForLanguage asks DeviceLanguage for the wanted language, then falls back in steps, and
 * logs a warning only at the last one.
 */
using Solitaire.Platform;
using Solitaire.Shell.Texts;

namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    /// <summary>The text in the device's language, else in English, else in any. Null when there is none.</summary>
    public static string? GetTextForLanguage(this IReadOnlyList<LocalizedText?> texts)
    {
        var language = DeviceLanguage();
        // Only the first entry of a language is looked at, and if its Text is null the search
        // moves on to the fallback. An entry marked Unknown counts as English.
        var text =
            texts.FirstOrDefault(entry => entry is not null && entry.Language == language)?.Text
            ?? texts.FirstOrDefault(entry => entry?.Language is SystemLanguage.English or SystemLanguage.Unknown)?.Text;
        if (text is not null)
            return text;
        Log.Warning("Language text not found, using first element");
        // The first element may itself be null, and the list may be empty. Both give null.
        return texts.FirstOrDefault()?.Text;
    }

    /// <summary>
    /// A language code outside these six gives null, which equals no SystemLanguage value.
    /// </summary>
    private static SystemLanguage? DeviceLanguage() =>
        Device.Current.Language switch
        {
            "en" => SystemLanguage.English,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "ja" => SystemLanguage.Japanese,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            _ => null,
        };
}
