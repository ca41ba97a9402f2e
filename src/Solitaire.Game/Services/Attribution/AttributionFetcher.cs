using System.Text.Json;
using Solitaire.Platform;
using Solitaire.Platform.Web;

namespace Solitaire.Services.Attribution;

/// <summary>Asks the maker's attribution service about this install, until it answers or an attribution is known.</summary>
public sealed class AttributionFetcher : PerRun<AttributionFetcher>
{
    private const float PollingInterval = 5;
    private const int MaxAttempts = 12;

    private string _adjustId = "";
    private string _deviceId = "";
    private bool _isFetching;
    private bool _adjustDeviceFlipFlop;

    public Signal<AttributionData> OnAttributionFetched { get; } = new();
    public Signal<string> OnAttributionError { get; } = new();
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>An id that is left out keeps its earlier value, and a poll that is under way takes up the new ones.</summary>
    public void StartFetchingAttribution(string? adjustAdId, string? externalDeviceId)
    {
        if (string.IsNullOrEmpty(adjustAdId) && string.IsNullOrEmpty(externalDeviceId))
        {
            Fail(
                "Both Adjust ID and Device ID are null or empty. Cannot fetch attribution.",
                "No device identifier provided"
            );
            return;
        }
        _adjustId = string.IsNullOrEmpty(adjustAdId) ? _adjustId : adjustAdId;
        _deviceId = string.IsNullOrEmpty(externalDeviceId) ? _deviceId : externalDeviceId;
        if (!_isFetching && ServiceSettings.Current.Attribution.Host != "")
            App.Current.Persistent.StartRoutine(Poll());
    }

    private IEnumerator Poll()
    {
        _isFetching = true;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var request = Http.Get(ServiceSettings.Current.Attribution.Host.TrimEnd('/') + NextPath(), Timeout);
            yield return request;
            // With an attribution from elsewhere the flag stays up, so the service is asked only once in a run.
            if (Handle(request.Outcome) || AdjustSetup.AttributionData is not null)
                yield break;
            yield return Wait.Seconds(PollingInterval);
        }
        Fail(
            $"Max polling attempts ({MaxAttempts}) reached. Stopping.",
            $"Attribution not found after {MaxAttempts} attempts"
        );
        _isFetching = false;
    }

    /// <summary>With both ids known, the service is asked by each in turn.</summary>
    private string NextPath()
    {
        var byDevice = _deviceId != "" && (_adjustId == "" || _adjustDeviceFlipFlop);
        _adjustDeviceFlipFlop = !byDevice;
        return byDevice
            ? "/attribution/network/device/" + Uri.EscapeDataString(_deviceId)
            : "/attribution/network/adjust/" + Uri.EscapeDataString(_adjustId);
    }

    /// <summary>True when the answer held an attribution.</summary>
    private bool Handle(HttpAnswer answer)
    {
        if (answer.Error is not null)
        {
            // "Not found" only means that the service has not heard of this install yet.
            if (!answer.IsNotFound)
                Fail($"HTTP {answer.Status}: {answer.Error}");
            return false;
        }
        try
        {
            if (Json.Read<AttributionResponse>(answer.Body) is { success: true, network: { } attribution })
            {
                _isFetching = false;
                OnAttributionFetched.Raise(attribution);
                return true;
            }
            Fail("Invalid response format");
        }
        catch (JsonException exception)
        {
            Fail("Failed to parse response: " + exception.Message, "Parse error: " + exception.Message);
        }
        return false;
    }

    private void Fail(string warning, string? error = null)
    {
        Log.Warning("[AttributionFetcher] " + warning);
        OnAttributionError.Raise(error ?? warning);
    }

    internal sealed record AttributionResponse(
        bool success,
        string? device_id,
        string? adjustId,
        AttributionData? network
    );
}
