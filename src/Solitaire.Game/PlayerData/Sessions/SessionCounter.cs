/*
 * Each call of CountLaunch raises the stored launch count and keeps the result here; until the
 * first call, SessionCount is 0.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.PlayerData.Sessions;

public sealed class SessionCounter : PerRun<SessionCounter>
{
    private int _count;

    /// <summary>This launch's number: 1 for the first.</summary>
    public static int SessionCount => Instance._count;

    public static void CountLaunch() => Instance._count = Prefs.Increment(PlayerPrefsConstant.SESSION_COUNT);
}
