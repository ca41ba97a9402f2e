using System.Text.Json.Serialization;

namespace Solitaire.PlayerData.Cloud;

/// <summary>What decides whether the cloud's copy of the progress replaces this machine's.</summary>
/// <param name="CreatedTimestamp">In Unix seconds: the last change here, or the last upload in the cloud.</param>
/// <param name="DeviceRandomHash">Names a line of saves. A machine joins the cloud's when it first meets it.</param>
public sealed record DataHeader(long CreatedTimestamp, [property: JsonRequired] string DeviceRandomHash)
{
    public bool Supersedes(DataHeader? local) =>
        local is null || local.DeviceRandomHash != DeviceRandomHash || CreatedTimestamp > local.CreatedTimestamp;
}
