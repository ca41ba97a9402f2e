using Solitaire.Ads.House;
using Solitaire.Platform;
using Solitaire.Services.Sharing;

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
}
