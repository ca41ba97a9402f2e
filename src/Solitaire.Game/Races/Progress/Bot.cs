using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Races.Progress;

/// <summary>An opponent. At speed 1 it reaches the goal just as the time runs out.</summary>
public sealed class Bot
{
    private float _determinedDifficulty;

    /// <summary>Draws a new bot, and stores it.</summary>
    public Bot(RangedValue<float> speeds)
    {
        Setup(Rng.Shared.NextGuid().ToString(), speeds.GetRandomValue());
        SaveSystem.AppendToSave(Key, _determinedDifficulty);
    }

    /// <summary>Reads a stored bot. One whose speed is missing stands still.</summary>
    public Bot(string id)
    {
        BotID = id;
        _determinedDifficulty = SaveSystem.GetData<float>(Key);
    }

    public string BotID { get; private set; } = "";

    private SaveMetadata Key => new(SavingConstants.BotData, BotID);

    public void Setup(string id, float speed) => (BotID, _determinedDifficulty) = (id, speed);

    /// <summary>The share of the goal that it has reached after a share of the time.</summary>
    public float GetCurrentProgress(float share) => Math.Clamp(share, 0, 1) * _determinedDifficulty;
}
