using Solitaire.Shell;

namespace Solitaire.PlayerData.Sessions;

// Switched off.
public sealed class SessionTracker : SingletonInstance<SessionTracker>
{
    public void ReportUserEngagement() { }
}
