/*
 * Offers static access to the player's id, the push token, the legal addresses, the build and the
 * time. The settable values live in one Run object and not in static fields, so they belong to the
 * run and start out empty with each new one.
 */
using System.Globalization;
using Solitaire.Platform;

namespace Solitaire.Shell;

/// <summary>Who is playing, on which build, under which terms.</summary>
public static class GameConfig
{
    public const string ClientId = "android";

    public static GameConfigData Config
    {
        get => Run.Instance.Config;
        set => Run.Instance.Config = value;
    }

    /// <summary>The registration token for push messages.</summary>
    public static string Firebase_Token
    {
        get => Run.Instance.MessagingToken;
        set => Run.Instance.MessagingToken = value;
    }

    public static string UserId => Run.Instance.UserId;
    public static string TermsOfServiceURL => Config.TermsOfServiceURL;
    public static string PrivacyPolicyURL => Config.PrivacyPolicyURL;
    public static string Build => Device.AppVersion;

    /// <summary>
    /// Until this is called UserId is an empty string. GameLoader calls it when it is created, so
    /// code that needs the id has to come after that.
    /// </summary>
    public static void SetUserId() => Run.Instance.UserId = Device.Current.Id;

    public static string GetClientId() => ClientId;

    /// <summary>
    /// The "o" format gives an ISO 8601 text with fractions of a second, the same in every culture.
    /// </summary>
    public static string GetCurrentDate() => Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    public static long GetEpoch() => Clock.UnixSeconds;

    private sealed class Run : PerRun<Run>
    {
        public GameConfigData Config = new();
        public string MessagingToken = "";
        public string UserId = "";
    }
}
