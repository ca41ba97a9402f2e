namespace Solitaire.Platform.Accounts;

/// <summary>The player's account with the game services.</summary>
public interface ISignIn
{
    bool IsAuthenticated { get; }

    /// <summary>Empty while signed out.</summary>
    string PlayerId { get; }

    /// <summary>Succeeds only for a player who has signed in before.</summary>
    Task<SignInStatus> SignInSilently();

    /// <summary>The player has asked to be signed in.</summary>
    Task<SignInStatus> SignIn();
}
