namespace Solitaire.PlayerData.Cloud;

/// <summary>Makes and restores one document of the cloud save.</summary>
public interface ICloudData
{
    /// <summary>Overwrites the local values with the document's. False, with nothing changed, if it does not parse.</summary>
    bool HandleData(string document);

    void HandleMissingData() { }

    /// <summary>The record to upload, or null to leave the cloud's document as it is.</summary>
    object? GetSaveData();

    string GetSaveName();
}
