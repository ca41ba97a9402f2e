/*
 * Keeps one end date in the preferences as invariant-culture text: a read of TargetDate parses the
 * stored text again first, and a write saves at once.
 */
using System.Globalization;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Features.Journey;

/// <summary>The stored end of the current journey.</summary>
public sealed class JourneyCountdown : PrefableData
{
    private DateTime _targetDate;

    public override string Key { get; set; } = "journey_countdown";

    public DateTime TargetDate
    {
        get
        {
            Deserialize();
            return _targetDate;
        }
        set
        {
            _targetDate = value;
            SavePrefs();
        }
    }

    public override void Deserialize()
    {
        // Text that does not parse leaves the field with the value it had.
        if (DateTime.TryParse(GetPrefs(), CultureInfo.InvariantCulture, out var stored))
            _targetDate = stored;
    }

    public override string ToString() => _targetDate.ToString(CultureInfo.InvariantCulture);
}
