using System.Globalization;
using Solitaire.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Sessions;

/// <summary>
/// Measures how long the player stays. A session's length is stored as it grows, because its end may come without
/// warning, and joins the list of the last three at the next launch.
/// </summary>
public sealed class SessionTracker : SingletonInstance<SessionTracker>
{
    private const string LastSessionKey = "lastSession";
    private const string Last3SessionsKey = "last3Sessions";
    private const int SessionsKept = 3;

    private int[] _last3Sessions = [];
    private int _lastSession;
    private Routine? _ticker;

    /// <summary>In seconds, over those of the last three sessions that took place.</summary>
    public int AverageSessionTime => (int)_last3Sessions.Where(seconds => seconds != 0).DefaultIfEmpty().Average();

    public void ReportUserEngagement() =>
        UserProperties.Instance.SetUserEngagement(new(AverageSessionTime, _last3Sessions[0]));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
            return;
        _last3Sessions = ReadSessions();
        if (Prefs.GetInt(LastSessionKey) is not 0 and var previous)
        {
            _last3Sessions = [previous, .. _last3Sessions[..^1]];
            Prefs.SetString(Last3SessionsKey, string.Join(',', _last3Sessions));
            Prefs.SetInt(LastSessionKey, 0);
        }
        OnPause(!App.Current.HasFocus);
    }

    protected override void OnPause(bool isPaused)
    {
        _ticker?.Stop();
        _ticker = isPaused ? null : StartRoutine(CountSeconds());
    }

    private static int[] ReadSessions() =>
        [
            .. Prefs
                .GetString(Last3SessionsKey)
                .Split(',')
                .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0)
                .Concat(new int[SessionsKept])
                .Take(SessionsKept),
        ];

    private IEnumerator CountSeconds()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Prefs.SetInt(LastSessionKey, _lastSession = Counts.Add(_lastSession, 1));
        }
    }
}
