/*
 * Compares the cloud's header with the local one and, when the cloud's supersedes it, brings the
 * progress over in two passes. Restore first reads each document into memory, then hands them to
 * their handlers in list order, so a failed read leaves the local values alone. ReValidateHeader
 * shares the header read but takes over only the hash. A failed read during LoadAllData sets
 * IsRestoreAbandoned, which also shuts out uploads.
 */
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.PlayerData.Cloud;

// A restore is all or nothing: everything is read before anything here is touched.
public sealed partial class CloudSaveManager
{
    /// <summary>The restore of start-up, which holds the saves meanwhile. True also when none was due.</summary>
    public async Task<bool> LoadAllData()
    {
        if (!IsInTouch)
            return false;
        var (isRead, remote) = await ReadHeader();
        if (!isRead)
            AbandonRestore();
        else if (remote is not null && remote.Supersedes(LocalHeader))
            await Restore(remote);
        return !IsRestoreAbandoned;
    }

    /// <summary>Joins the cloud's line of saves, without restoring from it.</summary>
    public async Task<bool> ReValidateHeader()
    {
        if (!IsInTouch)
            return false;
        var (isRead, remote) = await ReadHeader();
        if (remote is not null)
            AdoptHash(remote);
        return isRead;
    }

    /// <summary>
    /// The local timestamp stays, or becomes 0 without a local header. Once the hashes agree,
    /// Supersedes goes by time alone: local 100 yields to remote 200, but not to remote 100.
    /// </summary>
    private static void AdoptHash(DataHeader remote) =>
        LocalHeader = remote with { CreatedTimestamp = LocalHeader?.CreatedTimestamp ?? 0 };

    private async Task<(bool IsRead, DataHeader? Header)> ReadHeader()
    {
        try
        {
            // A header that is missing or does not parse gives (true, null), which callers take as
            // nothing to restore. Only a ServiceException counts as a failed read.
            return (true, Json.ReadOr<DataHeader?>(await Database.Read(_databaseName, HeaderName), null));
        }
        catch (ServiceException failure)
        {
            Log.Warning("Failed to get header: " + failure.Message);
            ReportHeaderFailure("get", failure);
            return (false, null);
        }
    }

    private async Task Restore(DataHeader remote)
    {
        List<(ICloudData Handler, string? Document)> answers = [];
        foreach (var handler in new CloudDataHolder().Handlers)
        {
            try
            {
                answers.Add((handler, await Database.Read(_databaseName, handler.GetSaveName())));
            }
            catch (ServiceException failure)
            {
                Log.Error($"Failed to get {handler.GetSaveName()}: {failure.Message}");
                AbandonRestore();
            }
            // Tested after each await, since AbandonRestore can be called while a read is under
            // way, as well as by the catch above.
            if (IsRestoreAbandoned)
                return;
        }

        // Nothing is awaited from here on, so the writing runs through to the end once it has
        // begun.
        AdoptHash(remote);
        foreach (var (handler, document) in answers)
        {
            if (document is null)
                handler.HandleMissingData();
            else if (!handler.HandleData(document))
                Log.Error($"The cloud's {handler.GetSaveName()} cannot be read, and is skipped");
        }
        Prefs.SetInt(InventoryHandler.FirstTimeKey, 0);
        OnRestored.Raise();
    }
}
