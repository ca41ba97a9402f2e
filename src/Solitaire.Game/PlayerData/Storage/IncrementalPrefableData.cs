namespace Solitaire.PlayerData.Storage;

/// <summary>A stored counter that is read once a run. Writing it through SavePrefs does not change what was read.</summary>
public sealed class IncrementalPrefableData(string key, int defaultValue) : PrefableIntData(key, defaultValue)
{
    private const int NotLoaded = -1;

    private int _value = NotLoaded;

    public int GetValue() => _value == NotLoaded ? _value = GetPrefs() : _value;

    public void IncrementValue() => SavePrefs(_value = GetValue() + 1);
}
