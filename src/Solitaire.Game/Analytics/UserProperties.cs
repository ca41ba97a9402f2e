namespace Solitaire.Analytics;

// Switched off.
public sealed class UserProperties : PerRun<UserProperties>
{
    public void SetPermissions() { }
}
