namespace Solitaire.Services.RemoteConfig;

public sealed partial class FirebaseInitializer
{
    public static IReadOnlyDictionary<string, object> GetDefaultsDictionary() =>
        new OrderedDictionary<string, object>();
}
