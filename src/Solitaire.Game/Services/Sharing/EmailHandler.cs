using System.Text;
using Solitaire.Platform;
using Solitaire.PlayerData.Statistics;
using Solitaire.Shell;

namespace Solitaire.Services.Sharing;

/// <summary>Starts a mail to support, with what support will want to know.</summary>
public static class EmailHandler
{
    private const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]@`\"";

    public static string EMAIL_ID => ServiceSettings.Current.SupportAddress.Replace("{platform}", Device.Platform);
    public static string Subject => "Solitaire" + Device.AppVersion;

    public static void SendEmail() => SendEmail(EMAIL_ID, Subject, "");

    public static void SendEmail(string email, string subject, string content)
    {
        var body = content == "" ? CreateBodyContent() : content;
        if (!Opener.Open($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}"))
            ServiceScreens.Instance.Show(new SupportAddressDialog(email));
    }

    public static string CreateBodyContent() =>
        $"Level: {StatsHandler.Live?.CombinedGamesPlayed ?? 0}\n"
        + $"Country: {Device.Current.Country}\n"
        + $"Device Model: {Device.Current.Model}\n"
        + $"OS: {Device.Current.OperatingSystem}\n"
        + $"Device ID: {Device.Current.Id}\n"
        + $"GameID: {PlayGameManager.Instance.UserPlayID}\n";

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
