namespace Solitaire.Services.RemoteConfig;

public sealed partial class FirebaseInitializer
{
    public void OnRemoteFetched()
    {
        Run.Instance.IsFetched = true;
        OnRemoteConfigFetched.Raise();
        SerializeAndSaveRemoteConfig(GetDefaultsDictionary());
    }
}
