using Solitaire.Platform.Storage;

namespace Solitaire.PlayerData.Storage;

/// <summary>A record that keeps its own text form under one preference key.</summary>
public abstract class PrefableData
{
    public virtual string Key { get; set; } = "";

    /// <summary>Reloads the record from its stored text.</summary>
    public abstract void Deserialize();

    public bool CheckIfKeyValid() => Key != "";

    public void SavePrefs()
    {
        if (CheckIfKeyValid())
            Prefs.SetString(Key, ToString() ?? "");
    }

    public string? GetPrefs() => CheckIfKeyValid() ? Prefs.GetString(Key) : null;
}
