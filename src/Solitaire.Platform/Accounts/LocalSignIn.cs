using Solitaire.Platform.Storage;

namespace Solitaire.Platform.Accounts;

/// <summary>A profile in account/, made when the player first signs in.</summary>
public sealed class LocalSignIn(DataFolder folder, ServiceSettings settings) : ISignIn
{
    public const string Service = "signIn";
    public const string FileName = "account/profile.json";

    public bool IsAuthenticated => PlayerId != "";
    public string PlayerId { get; private set; } = "";

    public Task<SignInStatus> SignInSilently() => Attempt(mayCreate: false);

    public Task<SignInStatus> SignIn() => Attempt(mayCreate: true);

    private async Task<SignInStatus> Attempt(bool mayCreate)
    {
        try
        {
            await settings.Answer(Service);
        }
        catch (ServiceException)
        {
            return SignInStatus.InternalError;
        }

        if (folder.ReadJson<PlayerProfile>(FileName) is not { IsValid: true } profile)
        {
            profile = new PlayerProfile();
            if (!mayCreate)
                return SignInStatus.Canceled;
            if (!folder.WriteJson(FileName, profile))
                return SignInStatus.InternalError;
        }
        PlayerId = profile.PlayerId;
        return SignInStatus.Success;
    }

    // Every new profile has the same id, so that two machines that share a cloud folder meet in it.
    internal sealed record PlayerProfile(string PlayerId = "player")
    {
        // The id names a folder.
        internal bool IsValid =>
            PlayerId != "" && PlayerId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');
    }
}
