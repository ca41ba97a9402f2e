/*
 * Runs the local platform services through the App of the test base: links, the picture gallery,
 * sign-in, service settings and remote configuration. Tests put files in place with Write, move
 * time on with Run or NextFrame, and look at what came out through Config, Opened and Errors.
 * Restart begins another run over the same files, which is how the tests see what is remembered.
 * For remote values, the Fetch helper writes the overrides, fetches and then activates, and values
 * are read after that.
 */
using System.Diagnostics;
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.Platform.Gallery;
using Solitaire.Platform.RemoteConfig;
using Solitaire.PlayerData.Cloud;
using Solitaire.Shell;

namespace Solitaire.Tests.Platform;

public sealed class LocalServicesTests : PlatformTest
{
    /// <summary>
    /// Looked up at each use, so that no service of an earlier run is held on to after Restart.
    /// </summary>
    private IRemoteConfigService Config => App.Get<IRemoteConfigService>();

    /// <summary>
    /// The optional last value is what reaches the system where it differs from the address given:
    /// surrounding blanks are dropped, and scheme and host come out in lower case.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/terms", true, false)]
    [InlineData("http://example.org/terms", true, false)]
    [InlineData("mailto:help@example.org", false, true)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/usr/bin/xterm", false, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("", false, false)]
    [InlineData("HTTPS://Example.org/terms", true, false, "https://example.org/terms")]
    [InlineData(" \thttps://example.org/terms\n", true, false, "https://example.org/terms")]
    [InlineData("MailTo:help@example.org", false, true, "mailto:help@example.org")]
    [InlineData("mailto:a@example.org?attach=~/.ssh/id_rsa", false, true)]
    [InlineData("JavaScript:alert(1)", false, false)]
    [InlineData("file:/etc/passwd", false, false)]
    [InlineData("\\\\host\\share\\run.exe", false, false)]
    [InlineData("ftp://example.org/terms", false, false)]
    [InlineData("data:text/html,<b>hi</b>", false, false)]
    [InlineData("example.org/terms", false, false)]
    public void Web_pages_and_mails_reach_the_system_each_only_by_its_own_way(
        string address,
        bool asPage,
        bool asMail,
        string? opened = null
    )
    {
        // Both ways are tried on every address, so a page also has to be refused as a mail and a
        // mail as a page.
        Assert.Equal((asPage, asMail), (Opener.Open(address), Opener.Mail(address)));
        // Exactly one entry for an accepted address, which shows that the refusing way passed
        // nothing on, and none for an address that both refuse.
        Assert.Equal(asPage || asMail ? [opened ?? address] : [], Opened);
    }

    [Fact]
    public void A_picture_that_tells_no_length_is_read_no_further_than_the_limit()
    {
        // The largest picture file that is read is 64 MB. A pipe tells no length, and its writer learns how much has
        // been read, give or take what the pipe holds.
        const long Limit = 64 << 20;
        // Allowance for bytes that the writer has counted but that still lie in the pipe unread.
        const long Held = 1 << 20;
        var pipe = PathOf("pipe");
        // The pipe has to exist before the writer starts, because FileMode.Open creates nothing.
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();
        var written = 0L;
        // Opening a pipe for writing waits until someone opens it for reading, so doing it on the
        // test's own thread would block before LoadImage is ever called.
        var writer = new System.Threading.Thread(() =>
        {
            try
            {
                // Without a buffer each chunk goes straight to the pipe, so the count does not run
                // ahead by what a stream would hold back.
                using var into = new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
                var chunk = new byte[1 << 16];
                // Ends at 128 MB, so a reader that ignored the limit would fail the range check
                // below instead of reading for ever.
                while (written < 2 * Limit)
                {
                    into.Write(chunk);
                    written += chunk.Length;
                }
            }
            catch (IOException)
            {
                // The reader has let go.
            }
        })
        {
            // A writer that no reader ever came for keeps no run of the tests from ending.
            IsBackground = true,
        };
        writer.Start();

        try
        {
            Run(0.1f);
            var loading = App.Get<IGallery>().LoadImage(pipe, 512);

            // Frames wait for the read, however long it takes the disk.
            Run(0.1f);
            Assert.Equal(
                "That file is too large. Pick one of up to 64 MB.",
                Assert.IsType<ServiceException>(loading.Exception?.InnerException).Message
            );
            // The writer ends once the reader closes the pipe and its next write fails. Joining it
            // also settles the final count before this thread reads it.
            Assert.True(writer.Join(TimeSpan.FromSeconds(10)), "The pipe was still being read.");
            // Between 64 and 65 MB: below that the reader would have given up too early, and above
            // it would have read past the limit.
            Assert.InRange(written, Limit, Limit + Held);
        }
        finally
        {
            // A writer that nobody came to read from, or that is still writing, is let go: opening a pipe both ways
            // never waits, and once it is closed again the writer's next write finds no reader.
            if (writer.IsAlive)
                File.OpenHandle(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            writer.Join(TimeSpan.FromSeconds(10));
        }
    }

    [Fact]
    public void The_player_is_signed_out_until_they_sign_in_and_silently_signed_in_from_then_on()
    {
        List<string> heard = [];
        // Subscribes before the manager is added, so that what it announces in its first frames is
        // heard. Each run needs this again, since the subscriptions belong to that run's
        // App.Persistent.
        void StartManager()
        {
            PlayGameManager.OnAuthenticationComplete.Subscribe(App.Persistent, status => heard.Add($"{status}"));
            CloudSaveManager.OnUserLoggedIn.Subscribe(App.Persistent, heard.Add);
            App.Persistent.Add(new PlayGameManager());
            Run(0.1f);
        }

        StartManager();
        Assert.False(PlayGameManager.IsConnectedToGooglePlayServices);
        PlayGameManager.Instance.ManuallySignIn();
        Run(0.1f);
        Restart();
        StartManager();

        // "Canceled" is the first start, with nobody signed in. The first "player" and "Success"
        // follow the manual sign-in, and the second pair comes after Restart without any call to
        // sign in.
        Assert.Equal(["Canceled", "player", "Success", "player", "Success"], heard);
        Assert.True(PlayGameManager.IsConnectedToGooglePlayServices);
    }

    [Fact]
    public void The_settings_file_tells_services_to_fail_or_hang()
    {
        Write(
            ServiceSettings.FileName,
            """{ "offline": true, "faults": { "signIn": "fail", "remoteConfig": "hang" } }"""
        );
        // Both files are in place before Restart, so the run under test starts with them.
        Write(LocalRemoteConfig.FileName, "{ damaged");
        Restart();

        var (signIn, fetch) = (App.Get<ISignIn>().SignIn(), Config.Fetch());
        // Time enough for an answer to arrive, so that the fetch being still incomplete afterwards
        // means something.
        Run(1);

        Assert.Equal(
            (SignInStatus.InternalError, false, false),
            (signIn.Outcome, fetch.IsCompleted, Network.IsReachable)
        );
        // A fetch that never answers has read nothing, so it has found nothing to set aside either.
        Assert.Empty(Errors);
        Assert.True(File.Exists(PathOf(LocalRemoteConfig.FileName)));
    }

    // The shipped files are first read while the window opens, before there is a run whose crash log could tell.
    [Fact]
    public void A_damaged_shipped_file_is_reported_by_each_run_that_reads_the_shipped_values()
    {
        // A sound file beside the damaged one, to show that its values survive the damage next
        // door.
        Write("shipped/ads.json", """{ "kept": 1 }""");
        Write("shipped/tuning.json", """{ "channelWiseCommonData": [ damaged""");
        Shipped = new ShippedConfig(PathOf("shipped"));
        // Reads the values ahead of any run and on another thread. UnsafeStart does not carry over
        // the caller's execution context, so the thread sees none of the test's AsyncLocal state.
        var warmUp = new System.Threading.Thread(() => _ = Shipped.Values);
        warmUp.UnsafeStart();
        warmUp.Join();

        for (var run = 1; run <= 2; run++)
        {
            Restart();
            // Fetching, activating and coming back into focus must not repeat the report within
            // the same run.
            Fetch("{}");
            App.SetFocus(false);
            App.SetFocus(true);

            Assert.Equal((1, ""), (Config.GetInt("kept"), Config.GetString("channelWiseCommonData")));
            Assert.Single(
                Errors,
                error => error.StartsWith("Unreadable shipped/tuning.json", StringComparison.Ordinal)
            );
            // The log is kept over Restart and gains one line per run: 1 after the first, 2 after
            // the second.
            Assert.Equal(
                run,
                File.ReadLines(PathOf("logs/crashes.jsonl"))
                    .Count(line => line.Contains("Unreadable shipped/tuning.json"))
            );
            // Emptied so that Assert.Single counts the next run's report alone.
            Errors.Clear();
        }
    }

    [Fact]
    public void An_edit_made_while_the_player_was_away_is_announced_and_waits_to_be_activated()
    {
        Fetch("""{ "rate": 1, "same": true }""");
        List<string> updated = [];
        // Subscribed after the first fetch, so that only the later edit is heard.
        Config.Updated.Subscribe(App.Persistent, updated.AddRange);

        App.SetFocus(false);
        Write(LocalRemoteConfig.FileName, """{ "rate": 2, "same": true }""");
        App.SetFocus(true);

        // "same" was written again with an equal value and is not named. The new rate takes effect
        // on Activate, so the old one is still read below.
        Assert.Equal(["rate"], updated);
        Assert.Equal(1, Config.GetInt("rate"));
    }

    // The calendar starts on 10 March 2026.
    [Theory]
    [InlineData("""{"months": [3, 6, 9, 12], "days": 21}""", "race-2026-03", "3/1/2026", 21)]
    [InlineData("""{"months": [6, 12], "days": 21}""", "race-2025-12", "12/1/2025", 21)]
    [InlineData("""{"months": [2, 4]}""", "race-2026-02", "2/1/2026", 59)]
    [InlineData("""{"months": [3], "ahead": 1}""", "race-2027-03", "3/1/2027", 366)]
    public void A_recurring_record_gets_the_dates_of_its_window(string rule, string id, string start, int days)
    {
        // Doubled braces insert the rule, and single ones stay for the service to fill. On 10
        // March, months 6 and 12 give the window begun in December 2025. Without "days" a window
        // lasts until the next listed month: February to April is 28 + 31 = 59 days. With "ahead"
        // 1, March moves on to 2027 and runs 366 days, over 29 February 2028.
        Fetch(
            $$"""{"event": [{"recurs": {{rule}}, "Id": "race-{window}", "Start": "{startDate}", "Days": "{days}", "From": "{startSeconds}", "To": "{endSeconds}"}]}"""
        );

        var window = Json.Read<Window[]>(Config.GetString("event"))![0];

        Assert.Equal((id, start, days), (window.Id, window.Start, window.Days));
        Assert.Equal(
            start,
            FormattableString.Invariant($"{Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(window.From)):M/d/yyyy}")
        );
        // To is the last second inside the window, hence the 1. The hour either way allows for a
        // change of daylight saving time within it.
        Assert.InRange(window.To + 1 - window.From - days * 86400, -3600, 3600);
    }

    [Theory]
    [InlineData("""{"months": []}""")]
    [InlineData("""{"months": [13]}""")]
    [InlineData("""{"months": [1], "days": 2000000000}""")]
    [InlineData("7")]
    public void A_malformed_recurrence_empties_only_its_own_key(string rule)
    {
        Fetch($$"""{"event": {"recurs": {{rule}} }, "other": 3}""");

        // The key reads as empty and is reported once, while its neighbour keeps its value. The
        // rules fail differently: no month to choose, no month 13, more days than a DateTime can
        // span, and no object at all.
        Assert.Equal(("", 3, 1), (Config.GetString("event"), Config.GetInt("other"), Errors.Count));
    }

    [Theory]
    [InlineData("\"a\\ud800b\"")]
    [InlineData("""{ "name": "x", "list": ["\uDC00"] }""")]
    public void A_value_holding_a_string_that_cannot_be_decoded_spoils_only_itself(string value)
    {
        // A shipped key is used because it has a value to fall back on, and ordering the keys
        // makes the same one be chosen each time.
        var key = LocalRemoteConfig.Shipped.Keys.Order().First();
        Fetch("{}");
        var shipped = Config.GetString(key);

        // The values hold half of a surrogate pair. That is valid JSON by its grammar, so the file
        // parses, but it cannot become a string.
        Fetch($$"""{ "{{key}}": {{value}}, "other": 3 }""");

        Assert.Equal((shipped, 3), (Config.GetString(key), Config.GetInt("other")));
        Assert.Equal([$"The remote value \"{key}\" is malformed: it holds a string that cannot be decoded."], Errors);
        // The file stays in place, since one bad value does not make the whole file damaged.
        Assert.True(File.Exists(PathOf(LocalRemoteConfig.FileName)));
    }

    [Fact]
    public void Every_shipped_configuration_file_is_readable_and_no_key_is_in_two()
    {
        var keys = Directory
            .GetFiles(Assets.PathOf("config"))
            .SelectMany(file => Json.Read<Dictionary<string, object>>(File.ReadAllText(file))!.Keys);

        // SelectMany keeps duplicates, so a key in two files makes this sequence longer than the
        // shipped keys. A file that cannot be read throws while the keys are gathered.
        Assert.Equal(LocalRemoteConfig.Shipped.Keys.Order(), keys.Order());
    }

    /// <summary>
    /// Puts overrides into effect. Fetching and activating are separate steps, and each gets a
    /// frame to finish in before the next thing relies on it.
    /// </summary>
    private void Fetch(string overrides)
    {
        Write(LocalRemoteConfig.FileName, overrides);
        Config.Fetch().Forget();
        NextFrame();
        Config.Activate().Forget();
        NextFrame();
    }

    /// <summary>
    /// From and To are seconds since the Unix epoch.
    /// </summary>
    private sealed record Window(string Id, string Start, int Days, long From, long To);
}
