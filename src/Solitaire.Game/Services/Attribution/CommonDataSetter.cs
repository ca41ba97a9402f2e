/*
 * Waits for the remote list and the attribution record, which may come in either order, then
 * chooses one tuning entry and passes its values on. The two public setters each store their half
 * and go on only when the other half is there. SendData writes to the static holders at once, but
 * leaves the shared record and the signal to the dispatcher's queue.
 */
using System.Text.Json;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Startup;
using Solitaire.Shell.Utilities;

namespace Solitaire.Services.Attribution;

/// <summary>Picks this player's tuning once both the remote list and the attribution are known, and hands it out.</summary>
public sealed class CommonDataSetter : PerRun<CommonDataSetter>
{
    private readonly Signal _dataSet = new();
    private CommonData _commonData = new();
    private bool _isDataSet;
    private string? _receivedData;
    /// <summary>
    /// Null until an attribution arrives, which holds back the choice in SetData.
    /// </summary>
    private AttributionRecord? _receivedAttrib;

    /// <summary>May be raised several times in a run. The first time, <see cref="IsDataSet"/> is still false.</summary>
    public static Signal OnDataSet => Instance._dataSet;
    public static bool IsDataSet => Instance._isDataSet;
    public static CommonData CommonData => Instance._commonData;

    /// <summary>Acts now if the tuning is known, and otherwise whenever it is set.</summary>
    public static void WhenSet(SceneObject owner, Action action)
    {
        if (IsDataSet)
            action();
        else
            OnDataSet.Subscribe(owner, action);
    }

    /// <summary>
    /// Keeps the list for a later attribution. With an attribution already stored, each further
    /// call chooses and sends again.
    /// </summary>
    public static void SetData(string data)
    {
        Instance._receivedData = data;
        if (Instance._receivedAttrib is { } attribution)
            SetData(data, attribution);
    }

    public static void SetData(AttributionRecord attribution)
    {
        Instance._receivedAttrib = attribution;
        if (Instance._receivedData is { } data)
            SetData(data, attribution);
    }

    /// <summary>
    /// With no usable entry the defaults of CommonData go out, for example an
    /// UnsolvableDeckMultiple of -1 and an ITAdPlacement of 1.
    /// </summary>
    public static void SetData(string data, AttributionRecord? attribution) =>
        SendData(Choose(data, attribution) ?? new CommonData());

    public static void SendData(CommonData tuning)
    {
        PowerupsHandler.SetDataFromRConfig(tuning.HintRewardAmount, tuning.UndoRewardAmount, tuning.StartingUndoAmount);
        IdleCheck.hintTimoutValues = new(
            tuning.IdleFirstGameHintTime,
            tuning.IdleSecondPlusGameHintTime,
            tuning.FirstGameHintTime,
            tuning.SecondGamePlusHintTime
        );
        BoardHandler.UnsolvableDeckMultiple = tuning.UnsolvableDeckMultiple;
        NewDealPromptButton.SetRequireNewDealPop(tuning.BoosterNudgeRequired);
        // Null leaves the reward table that is already in place.
        if (tuning.DailyRewardsRewards is { } rewards)
            RemoteConfigConstants.Rewards = rewards;

        // Until the queued action runs, CommonData still returns the earlier record.
        QueueBasedBasedThreadDispatcher.Enqueue(() =>
        {
            Instance._commonData = tuning;
            OnDataSet.Raise();
            Instance._isDataSet = true;
        });
    }

    private static CommonData? Choose(string data, AttributionRecord? attribution)
    {
        try
        {
            // A list that is the JSON word null counts as empty. Unreadable text ends in the catch
            // below.
            return (Json.Read<CampaignWiseData<CommonData>?[]>(data) ?? []).FilterByAttrib(attribution);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Error("Failed to deserialize common data, using default. " + exception.Message);
            return null;
        }
    }
}
