/*
 * Reads and writes an integer through Prefs; with an empty key, nothing is stored and every read
 * gives the default.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Storage;

/// <summary>An integer bound to one preference key.</summary>
public class PrefableIntData(string key, int defaultValue)
{
    public bool CheckIfKeyValid() => key != "";

    public void SavePrefs(int value)
    {
        if (CheckIfKeyValid())
            Prefs.SetInt(key, value);
    }

    public int GetPrefs() => CheckIfKeyValid() ? Prefs.GetInt(key, defaultValue) : defaultValue;
}
