using System.Text;
using System.Text.RegularExpressions;
using Solitaire.Platform;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell;

namespace Solitaire.Services.Sharing;

/// <summary>Starts a mail to support, with what support will want to know.</summary>
public static partial class EmailHandler
{
    private const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]@`\"";

    /// <summary>
    /// One mailbox, and nothing that a mail link reads as more: no second addressee, display name or field such as an
    /// attachment can ride along.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(?:\.[A-Za-z0-9-]+)*\z")]
    private static partial Regex PlainAddress { get; }

    /// <summary>The configured support address, or the built-in one when that is not a plain address.</summary>
    public static string EMAIL_ID
    {
        get
        {
            var address = ForThisPlatform(ServiceSettings.Current.SupportAddress);
            if (PlainAddress.IsMatch(address))
                return address;
            Log.Error(
                $"The supportAddress in {ServiceSettings.FileName} is not one plain address, so support mail goes to the built-in one."
            );
            return ForThisPlatform(ServiceSettings.BuiltInSupportAddress);
        }
    }

    public static string Subject => "Solitaire" + Device.AppVersion;

    public static void SendEmail() => SendEmail(EMAIL_ID, Subject, "");

    public static void SendEmail(string email, string subject, string content)
    {
        var body = content == "" ? CreateBodyContent() : content;
        if (!Opener.Mail($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}"))
            ServiceScreens.Instance.Show(new SupportAddressDialog(email));
    }

    public static string CreateBodyContent() =>
        $"Level: {StatsHandler.Live?.CombinedGamesPlayed ?? 0}\n"
        + $"Country: {Device.Current.Country}\n"
        + $"Device Model: {Device.Current.Model}\n"
        + $"OS: {Device.Current.OperatingSystem}\n"
        + $"Device ID: {Device.Current.Id}\n"
        + $"GameID: {PlayGameManager.Instance.UserPlayID}\n";

    private static string ForThisPlatform(string address) => address.Replace("{platform}", Device.Platform);

    public static string MyEscapeURL(string url) =>
        string.Concat(
            Encoding
                .UTF8.GetBytes(url)
                .Select(code =>
                    (char)code is var letter and > ' ' and <= '~' && !Reserved.Contains(letter)
                        ? $"{letter}"
                        : $"%{code:x2}"
                )
        );
}
