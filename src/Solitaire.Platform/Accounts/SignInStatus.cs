/*
 * Tells a caller how a sign-in attempt ended, without an exception.
 */
namespace Solitaire.Platform.Accounts;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
