using Solitaire.Platform.Core;
using Solitaire.Shell;

namespace Solitaire.Services.Startup;

/// <summary>Gets the token for push messages, which attribution passes on.</summary>
public sealed class MessagingInitializer : ISdkInitializer
{
    public async Task<bool> Initialize()
    {
        GameConfig.Firebase_Token = await App.Current.Get<IAppPlatform>().GetMessagingToken();
        return true;
    }
}
