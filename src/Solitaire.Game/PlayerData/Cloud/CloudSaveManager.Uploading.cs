using Solitaire.Platform;

namespace Solitaire.PlayerData.Cloud;

// One upload runs at a time, so an old record never lands on a newer one. Saves asked for meanwhile share the next.
public sealed partial class CloudSaveManager
{
    private Dictionary<string, string>? _waitingDocuments;
    private Task<bool> _lastUpload = Task.FromResult(true);

    /// <summary>Uploads the progress as it stands at this call. False unless every document was written.</summary>
    public async Task<bool> SaveAllData()
    {
        if (_hold is { } hold)
            await hold.Task;
        if (!IsInTouch)
            return false;

        var documents = _waitingDocuments ?? [];
        documents[HeaderName] = Json.Write(UpdateRemoteHeader());
        foreach (var handler in new CloudDataHolder().Handlers)
        {
            if (handler.GetSaveData() is { } record)
                documents[handler.GetSaveName()] = Json.Write(record);
        }

        if (_waitingDocuments is null)
            _lastUpload = Upload(_waitingDocuments = documents, after: _lastUpload);
        return await _lastUpload;
    }

    private static DataHeader UpdateRemoteHeader() =>
        (LocalHeader ?? UpdateLocalHeader(time: 0)) with
        {
            CreatedTimestamp = Clock.UnixSeconds,
        };

    private async Task<bool> Upload(Dictionary<string, string> documents, Task after)
    {
        await after;
        _waitingDocuments = null;

        var inOrder = new CloudDataHolder().Handlers.Select(handler => handler.GetSaveName()).Prepend(HeaderName);
        foreach (var name in inOrder.Where(documents.ContainsKey))
        {
            try
            {
                await Database.Write(_databaseName, name, documents[name]);
            }
            catch (ServiceException failure)
            {
                Log.Error($"Failed to save {name}: {failure.Message}");
                if (name == HeaderName)
                    ReportHeaderFailure("save", failure);
                return false;
            }
        }
        return true;
    }
}
