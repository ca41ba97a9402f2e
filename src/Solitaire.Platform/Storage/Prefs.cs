using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Platform.Storage;

/// <summary>
/// The player's small lasting values. A write can be read at once and goes to the disk at the end of the frame.
/// A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Prefs
{
    private static Preferences Store => Preferences.Instance;

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => (float)GetDouble(key, fallback);

    public static double GetDouble(string key, double fallback = 0) =>
        Store[key] switch
        {
            double value => value,
            long whole => whole,
            _ => fallback,
        };

    public static bool GetBool(string key, bool fallback = false) => Store[key] as bool? ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetDouble(string key, double value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Adds to a counter and gives its new value, which stops at the ends of an int.</summary>
    public static int Increment(string key, int amount = 1)
    {
        SetInt(key, Counts.Add(GetInt(key), amount));
        return GetInt(key);
    }

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes now and holds up the frame. Only for what cannot wait until its end, such as a purchase.</summary>
    public static void Flush() => Store.Flush();
}
