using Solitaire.Shell;

namespace Solitaire.PlayerData.Cloud;

// Switched off.
public sealed class CloudSaveManager : SingletonInstance<CloudSaveManager>
{
    public static Signal<string> OnUserLoggedIn => Run.Instance.UserLoggedIn;

    /// <summary>While true, a restore under way must drop its answers and change nothing, and nothing is uploaded.</summary>
    public bool IsRestoreAbandoned { get; private set; }

    /// <summary>Start-up has gone on without the cloud, so the two copies must stay apart for the rest of the run.</summary>
    public void AbandonRestore() => IsRestoreAbandoned = true;

    public Task<bool> LoadAllData() => Task.FromResult(false);

    public Task<bool> SaveAllData() => Task.FromResult(false);

    public void UpdateLocalHeader() { }

    public void UpdateLocalSave() { }

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal<string> UserLoggedIn = new();
    }
}
