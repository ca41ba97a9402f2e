using Solitaire.Ads.House;
using Solitaire.Platform;
using Solitaire.Services.Sharing;
using Solitaire.Shell;

namespace Solitaire.Tests.Services;

public sealed class SharingTests
{
    [Theory]
    [InlineData("a b+c&d?\n", "a%20b%2bc%26d%3f%0a")]
    [InlineData("é\u007f@\"", "%c3%a9%7f%40%22")]
    [InlineData("(~*-_.)", "(~*-_.)")]
    public void Mail_text_is_escaped(string text, string escaped) =>
        Assert.Equal(escaped, EmailHandler.MyEscapeURL(text));

    [Fact]
    public void The_support_mail_arrives_intact()
    {
        List<string> opened = [];
        var device = new Device { Model = "A&B? 100%", OperatingSystem = "OS 1" };
        var profile = Profile
            .New.SignedIn.WithWins(2)
            .WithServices(services => services.SupportAddress = "{platform}@help.example");
        using var game = GameDriver.Launch(profile.On(new() { Device = device }).Opening(opened));

        game.OpenFromMenu("Settings").Tap("Email Us").Wait(0.5f);

        Assert.Equal(
            [
                $"mailto:{Device.Platform}@help.example",
                $"subject=Solitaire{Device.AppVersion}",
                $"body=Level: 2\nCountry: {Device.Current.Country}\nDevice Model: A&B? 100%\nOS: OS 1\nDevice ID: {Device.Current.Id}\nGameID: player\n",
            ],
            Assert.Single(opened).Split('?', '&').Select(Uri.UnescapeDataString)
        );
        Assert.False(game.Sees<SupportAddressDialog>());
    }

    [Theory]
    [InlineData("help@zevo.example", true)]
    [InlineData("first.last+games_1@mail-1.zevo.example", true)]
    [InlineData("someone@example.com?attach=~/.ssh/id_rsa&cc=spy@example.com", false)]
    [InlineData("someone@example.com&cc=spy@example.com", false)]
    [InlineData("someone@example.com,spy@example.com", false)]
    [InlineData("Support <someone@example.com>", false)]
    [InlineData("someone@example.com\nbcc: spy@example.com", false)]
    [InlineData("some one@example.com", false)]
    [InlineData("someone%40example.com", false)]
    [InlineData("someone@example.com#", false)]
    [InlineData("", false)]
    public void Support_mail_goes_only_to_a_plain_address(string configured, bool isPlain)
    {
        List<string> opened = [];
        var profile = Profile.New.Opening(opened).WithServices(services => services.SupportAddress = configured);
        using var game = GameDriver.Launch(profile);

        game.OpenFromMenu("Settings").Tap("Email Us").Wait(0.5f);

        var (to, fields) = AsMailProgramReads(Assert.Single(opened));
        Assert.Equal([isPlain ? configured : $"support-{Device.Platform}@zevo.example"], to);
        Assert.Equal(["subject", "body"], fields);
        Assert.Equal(isPlain ? 0 : 1, game.Logged.Count(entry => entry.Message.Contains("supportAddress")));
    }

    [Fact]
    public void Without_a_mail_program_the_address_can_be_copied()
    {
        List<string> copied = [];
        using var game = GameDriver.Launch(
            Profile.New.On(Profile.New.Options.Platform with { OpenAddress = _ => false }).Copying(copied)
        );

        game.OpenFromMenu("Settings").Tap("Email Us").Tap("Copy Address");

        Assert.Equal([$"support-{Device.Platform}@zevo.example"], copied);
    }

    [Fact]
    public void Sharing_writes_the_picture_and_copies_the_invitation_once()
    {
        List<string> copied = [];
        using var game = GameDriver.Launch(Profile.New.Copying(copied));
        var file = Path.Combine(game.DataPath, NativeShareHandler.FileName);

        game.OpenFromMenu("Settings").DoubleTap("SettingsPanel/Share");

        Assert.Contains(file, game.TextOf("ShareDialog"));
        Assert.NotNull(Sprite.FromBytes(File.ReadAllBytes(file)));
        Assert.Equal(
            "It's a really difficult deal\nhttps://play.zevo.example?adj_t=a1b2c3d4 Can you help me solve it?\n"
                + " #solitaire #klondike #classicsoliatire",
            Assert.Single(copied)
        );
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_announced()
    {
        using var game = GameDriver.Launch(Profile.New.WithFile($"{NativeShareHandler.FileName}/in the way", ""));

        game.OpenFromMenu("Settings").Tap("SettingsPanel/Share").WaitFor("The picture could not be saved.");

        Assert.False(game.Sees<ShareDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_consent_form_is_offered_only_in_a_consent_region(bool isInRegion)
    {
        using var game = GameDriver.Launch(Profile.New.WithServices(services => services.ConsentRegion = isInRegion));

        game.OpenFromMenu("Settings").Aim("Privacy Policy");

        Assert.Equal(isInRegion, game.Sees("Privacy Choices"));
        if (isInRegion)
            game.Tap("Privacy Choices").Find<AdConsentDialog>();
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/privacy", true)]
    [InlineData("mailto:someone@example.com?attach=~/.ssh/id_rsa&cc=spy@example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void A_configured_privacy_address_opens_in_the_browser_only_if_it_is_a_web_page(string address, bool isWeb)
    {
        List<string> opened = [];
        var profile = Profile.New.Opening(opened).WithRemote("gameConfig", new { PrivacyPolicyURL = address });
        using var game = GameDriver.Launch(profile);

        game.OpenFromMenu("Settings").Tap("Privacy Policy").Wait(0.5f);

        Assert.Equal(isWeb ? [address] : [], opened);
        Assert.Equal(!isWeb, game.Sees<LegalDialog>());
        Assert.Equal(isWeb ? 0 : 1, game.Logged.Count(entry => entry.Message.Contains(address)));
    }

    /// <summary>The addressees and the header fields that a mail program takes from a link, at its most trusting.</summary>
    private static (string[] To, string[] Fields) AsMailProgramReads(string link)
    {
        var parts = link["mailto:".Length..].Split('?', 2);
        var fields = parts.Length == 1 ? [] : parts[1].Split('&').Select(field => field.Split('=')[0]);
        return (Uri.UnescapeDataString(parts[0]).Split(','), [.. fields.Select(Uri.UnescapeDataString)]);
    }
}
