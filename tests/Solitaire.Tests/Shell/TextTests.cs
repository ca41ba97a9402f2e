/*
 * Checks how texts are looked up, filled in and counted down. The first two tests load a
 * dictionary into RemoteLocalizationHandler and ask it for a text under a given device language.
 * The others read a label's text after its variables or its timer change, for which the timer test
 * uses the stage of StageTest.
 */
using Solitaire.Look;
using Solitaire.Platform;
using Solitaire.Shell.Texts;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.Shell;

public sealed class TextTests : StageTest
{
    /// <summary>
    /// A key between backquotes is looked up, and the text after it, trimmed, is the fallback.
    /// Without a closing quote, or with words before the first one, the text is only trimmed.
    /// </summary>
    [Theory]
    [InlineData("fr", "`vip_start_for_free`Start", "COMMENCER POUR L'ANNÉE")]
    [InlineData("es", "` vip_start_for_free ` Start", "START FOR YEAR")]
    [InlineData("fr", "`missing` Start ", "Start")]
    [InlineData("fr", "``  Hello ", "Hello")]
    [InlineData("fr", "`vip_terms", "`vip_terms")]
    [InlineData("fr", " plain `vip_terms` ", "plain `vip_terms`")]
    public void A_text_with_a_known_key_is_shown_in_the_devices_language(string language, string text, string shown)
    {
        App.Provide(new Device { Language = language });
        RemoteLocalizationHandler.InitDictionary(Json.Write(LocalizationDefaults.LocalizationDefaultDict));

        Assert.Equal(shown, RemoteLocalizationHandler.GetText(text));
    }

    /// <summary>
    /// The device's language is in none of the lists, so the first text found is shown. An empty
    /// list, a null entry or JSON that is cut off leads to the fallback.
    /// </summary>
    [Theory]
    [InlineData("""{"key":[{"Language":15,"Text":"Hallo"},{"Language":30,"Text":"Privet"}]}""", "Hallo")]
    [InlineData("""{"key":[]}""", "fallback")]
    [InlineData("""{"key":[null]}""", "fallback")]
    [InlineData("""{"key":""", "fallback")]
    public void Without_a_fitting_language_any_text_will_do(string remote, string shown)
    {
        App.Provide(new Device { Language = "ja" });
        RemoteLocalizationHandler.InitDictionary(remote);

        Assert.Equal(shown, RemoteLocalizationHandler.GetText("`key`fallback"));
    }

    [Fact]
    public void A_template_shows_its_variables_as_they_change()
    {
        var label = new TemplateLabel("Win {gamesNeeded} for {position}", TextStyle.Body);

        label.SetVariable("gamesNeeded", 4);
        label.SetVariable("position", "1st");
        label.SetVariable("gamesNeeded", 3);

        Assert.Equal("Win 3 for 1st", label.Text);
    }

    [Fact]
    public void A_timer_label_follows_its_name()
    {
        var label = Stage.Add(
            new TimerUI("Race", TimerFormatType.smart_2, TextStyle.Body)
            {
                AltText = "Ready",
                Prefix = "In ",
                OnlyFutureTimes = true,
                ShortEndString = true,
            }
        );
        // No timer of that name exists yet, so the label shows its alternative text.
        Assert.Equal("Ready", label.Text);

        // 26.5 hours are one day and two and a half hours. The format keeps two units and drops
        // the half hour.
        Assert.Equal("In 01d 02h", TextWithEndIn(hours: 26.5));
        Assert.Equal("0s", TextWithEndIn(hours: -1));

        string TextWithEndIn(double hours)
        {
            // The old timer is removed first so that the new end time applies. The 0.02 seconds
            // then make four frames of 1/200, enough for the label to update.
            TimerHandler.Instance.RemoveTimer("Race");
            TimerHandler.Instance.AddNewTimer("Race", Clock.UnixSeconds + (long)(hours * 3600));
            Run(0.02f);
            return label.Text;
        }
    }
}
