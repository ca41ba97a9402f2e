/*
 * Puts text values in a queue, from which OnUpdate stores one at a time and OnDestroy stores all
 * that remain. The queue keeps its order, so when one key is added twice the later value is the
 * one that stays.
 */
using Solitaire.Platform.Storage;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Storage;

/// <summary>Spreads text writes over frames, one a frame. Other values are written at once.</summary>
public sealed class PlayerPrefsManager : SingletonInstance<PlayerPrefsManager>
{
    private readonly Queue<PlayerPrefsData<string>> _stringDataQueue = [];

    /// <summary>Until its frame comes, reads still give the previous value.</summary>
    public void AddValue(string key, string value) => _stringDataQueue.Enqueue(new(key, value));

    /// <summary>
    /// Numbers and flags skip the queue, so a value added here can be stored before text that was
    /// added earlier.
    /// </summary>
    public void AddValue<T>(string key, T value)
        where T : struct => Preferences.Instance.Set(key, value);

    public int GetValue(string key, int fallback) => Prefs.GetInt(key, fallback);

    public bool GetValue(string key, bool fallback) => Prefs.GetBool(key, fallback);

    public string GetValue(string key, string fallback) => Prefs.GetString(key, fallback);

    protected override void OnUpdate() => WriteOldest();

    protected override void OnDestroy()
    {
        // No more updates will come to drain the queue, so text still waiting would otherwise be
        // lost.
        while (_stringDataQueue.Count > 0)
            WriteOldest();
    }

    private void WriteOldest()
    {
        if (_stringDataQueue.TryDequeue(out var pending))
            Prefs.SetString(pending.key, pending.value);
    }

    private readonly record struct PlayerPrefsData<T>(string key, T value);
}
