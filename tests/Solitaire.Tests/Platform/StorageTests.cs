/*
 * Checks how the game's data reaches the disk and comes back: preferences, secured files, the
 * keyed save table, logs, cloud documents and the lock of the data folder. Many tests take one
 * path: they put data or an obstacle in the folder, call Restart, which disposes the run and
 * starts another on the same folder, and then look at what is read, which files are there and what
 * Errors collected. ReadBack is handed over only when a run starts, so a test that sets it has to
 * restart before it writes. Where a pipe could block, the work goes on a second thread with a
 * limit, so that a hang fails the test instead of stopping it.
 */
using System.Diagnostics;
using Solitaire.Platform;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Diagnostics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Tests.Platform;

public sealed class StorageTests : PlatformTest
{
    /// <summary>
    /// Two keys of the table. Type and id both go into an entry's Key in the file, and DeleteOfType
    /// goes by the type alone.
    /// </summary>
    private static readonly SaveMetadata Timer = new("w-progress", "timer");
    private static readonly SaveMetadata Race = new("r-activeRace", "-");

    [Fact]
    public void Preferences_of_every_kind_survive_a_restart_and_another_kind_reads_as_missing()
    {
        // The values are chosen to be hard to keep: the lowest int, a float with no exact binary
        // form, a double without a fraction, and a text that JSON has to escape.
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetDouble("whole", 3);
        Prefs.SetBool("flag", true);
        Prefs.SetString("text", "né \"7\"\n");
        Prefs.SetInt("gone", 1);
        // Set and deleted before any frame, so the key must not come back from the file either.
        Prefs.DeleteKey("gone");

        Restart();

        Assert.Equal(
            (int.MinValue, 0.1f, 3d),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetDouble("whole"))
        );
        Assert.Equal(
            (true, "né \"7\"\n", false),
            (Prefs.GetBool("flag"), Prefs.GetString("text"), Prefs.HasKey("gone"))
        );
        // A value of another kind is not converted: the text read as an int gives the caller's
        // default 7, and the int read as a text gives "none".
        Assert.Equal((7, "none"), (Prefs.GetInt("text", 7), Prefs.GetString("int", "none")));
        Assert.False(Preferences.Instance.WereLostAtLaunch);
    }

    [Fact]
    public void Preferences_reach_the_disk_with_their_frame_and_only_when_changed()
    {
        var file = PathOf(Preferences.FileName);
        Prefs.SetInt("Coins", 5);
        NextFrame();
        // The set changes only the run's memory, and the frame after it writes the file.
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));

        // The missing file is the probe: 5 over 5 is no change, so the next frame has nothing to
        // write and the file stays away.
        File.Delete(file);
        Prefs.SetInt("Coins", 5);
        NextFrame();
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_reported_in_the_crash_log()
    {
        // The closing brace is missing, so parsing fails. The running app has no changed
        // preferences, so its disposal in Restart leaves this text for the next start to find.
        Write(Preferences.FileName, "{\"Coins\": 5");

        Restart();

        // The bytes are kept exactly as they were, so that a player's data can still be recovered
        // by hand.
        Assert.Equal("{\"Coins\": 5", File.ReadAllText(PathOf(Preferences.FileName + ".bad")));
        Assert.Contains(Preferences.FileName, File.ReadAllText(PathOf("logs/crashes.jsonl")));
        Assert.True(Preferences.Instance.WereLostAtLaunch);
    }

    [Fact]
    public void A_file_set_aside_where_a_directory_holds_its_name_takes_a_free_one()
    {
        var aside = PathOf(Preferences.FileName + ".bad");
        // The first name is taken by a directory and the second by an older file, so the search
        // has to go on to ".3.bad" and may overwrite neither.
        Directory.CreateDirectory(aside);
        Write(Preferences.FileName + ".2.bad", "older");
        Write(Preferences.FileName, "{\"Coins\": 5");

        Restart();

        Assert.Equal("{\"Coins\": 5", File.ReadAllText(PathOf(Preferences.FileName + ".3.bad")));
        Assert.Equal("older", File.ReadAllText(PathOf(Preferences.FileName + ".2.bad")));
        Assert.True(Directory.Exists(aside));
    }

    // Only a string that escapes half of a surrogate pair cannot be decoded: a whole pair, an escaped backslash before
    // "ud800" and a comment are read as ever.
    [Theory]
    [InlineData("""{ "a": "x\ud800y", "b": 7 }""", "")]
    [InlineData("""{ "a": ["\uDC00"], "b": 7 }""", "")]
    [InlineData("""{ "a": "\ud83d\ude00", "b": 7 }""", "\U0001F600")]
    [InlineData("""{ "a": "\\ud800", "b": 7 }""", @"\ud800")]
    [InlineData("""{ "a": "x" /* \ud800 */, "b": 7 }""", "x")]
    public void A_string_that_cannot_be_decoded_costs_only_its_own_preference(string file, string read)
    {
        Write(Preferences.FileName, file);

        Restart();

        // The preference after the bad string must still read 7: the file as a whole counts as
        // read, and only "a" falls back to an empty text.
        Assert.Equal(
            (read, 7, false),
            (Prefs.GetString("a"), Prefs.GetInt("b"), Preferences.Instance.WereLostAtLaunch)
        );
        // An empty expected text marks the two cases with half a pair, which log one error each;
        // the other three must log none.
        Assert.Equal(read == "" ? 1 : 0, Errors.Count(error => error.Contains("preference \"a\" holds a string")));
        Assert.False(File.Exists(PathOf(Preferences.FileName + ".bad")));
    }

    [Fact]
    public void A_preference_file_past_its_size_is_set_aside_unread()
    {
        Write(Preferences.FileName, "{}");
        // Grows the two bytes of valid JSON to one byte over the bound, the smallest size that is
        // refused. Being set aside is thus due to the size that the error names.
        using (var file = File.OpenWrite(PathOf(Preferences.FileName)))
            file.SetLength(Preferences.MaxFileBytes + 1);

        Restart();

        Assert.Contains($"it holds {Preferences.MaxFileBytes + 1} bytes", Assert.Single(Errors));
        Assert.True(File.Exists(PathOf(Preferences.FileName + ".bad")));
        Assert.True(Preferences.Instance.WereLostAtLaunch);
    }

    [Fact]
    public void Queued_texts_are_written_one_a_frame_and_the_rest_at_exit()
    {
        // Three values wait under one key, so the value read shows how far the queue has got:
        // nothing before a frame, "first" after one.
        var queue = App.Persistent.Add(new PlayerPrefsManager());
        foreach (var value in new[] { "first", "second", "paid" })
            queue.AddValue("key", value);
        Assert.Equal("", Prefs.GetString("key"));

        NextFrame();
        Assert.Equal("first", Prefs.GetString("key"));

        // Disposal writes what is left in the order it was queued, so the last value, "paid", is
        // the one that stays.
        Restart();
        Assert.Equal("paid", Prefs.GetString("key"));
    }

    [Fact]
    public void A_write_that_is_refused_or_fails_leaves_the_old_file()
    {
        Assert.True(FileManager.WriteToFile("game.dat", "old\r\n  text"));

        // An empty text and one with "é" are both refused before the old file is touched. They log
        // the first two errors, which is why the failed writes below are Errors[2] and Errors[3].
        Assert.False(FileManager.WriteToFile("game.dat", ""));
        Assert.False(FileManager.WriteToFile("game.dat", "né"));
        // The draft is written and read back whole, and then taken before it can take the file's place.
        ReadBack = draft =>
        {
            // The bytes are taken before the draft is deleted, so the comparison succeeds and the
            // write fails only when the draft should replace the file.
            var bytes = File.ReadAllBytes(draft);
            // Only this document's draft is taken; other files that the run writes pass through as
            // they are.
            if (draft.EndsWith("game.dat.tmp"))
                File.Delete(draft);
            return bytes;
        };
        // The run already started holds the earlier ReadBack, so the failing disk comes into use
        // only with a new run.
        Restart();
        Assert.False(FileManager.WriteToFile("game.dat", "new"));
        Assert.False(FileManager.WriteUnsecuredFile("game.dat", "new"));

        Assert.True(FileManager.LoadFromFile("game.dat", out var text));
        // The line break and the spaces come back unchanged, and the four errors are two refusals
        // and two failed moves.
        Assert.Equal(("old\r\n  text", 4), (text, Errors.Count));
        // The strict write names the file, the plain one its whole path.
        Assert.StartsWith("Failed to write to game.dat with exception ", Errors[2]);
        Assert.StartsWith($"Failed to write to {PathOf("save/game.dat")} with exception ", Errors[3]);
    }

    // The first disk forgets what it is given, the second takes it and has nothing to read.
    [Theory]
    [InlineData(false, new[] { "File integrity check failed for game.dat" })]
    [InlineData(true, new[] { "VerifyFile Intergrity Failed", "File integrity check failed for game.dat" })]
    public void A_write_that_reads_back_otherwise_or_not_at_all_is_reported_by_name_and_leaves_the_old_file(
        bool isUnreadable,
        string[] lines
    )
    {
        Assert.True(FileManager.WriteToFile("game.dat", "old"));
        ReadBack = _ => isUnreadable ? throw new IOException("Input/output error") : [];
        Restart();
        // Listens only after the restart, since the new run is another App and the lines of its
        // start are not part of what is compared.
        var logged = new List<LogEntry>();
        App.Logged += logged.Add;

        Assert.False(FileManager.WriteToFile("game.dat", "new"));

        Assert.Equal(lines, logged.Select(entry => entry.Message));
        Assert.Equal(LogLevel.Error, logged[^1].Level);
        Assert.True(FileManager.LoadFromFile("game.dat", out var text));
        // The failed draft is removed too, and the old text is still what loads.
        Assert.Equal(("old", false), (text, File.Exists(PathOf("save/game.dat.tmp"))));
    }

    // Another machine may put anything in the synced folder, where a draft goes beside its document.
    [Theory]
    [InlineData("link")]
    [InlineData("link to a folder")]
    [InlineData("pipe")]
    [InlineData("file")]
    public void What_is_in_a_drafts_place_is_replaced_and_a_link_there_is_not_followed(string what)
    {
        // Stands for a place beyond the data folder. If the draft were written through the link,
        // "its own" in the target would be lost.
        using var outside = new TempFolder();
        var target = outside.PathOf("kept.txt");
        File.WriteAllText(target, "its own");
        const string Document = "account/cloud/player/Inventory.json";
        var draft = PathOf(Document + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        // Takes both link cases: one points to the file, the other to the folder that holds it.
        if (what.StartsWith("link"))
            File.CreateSymbolicLink(draft, what == "link" ? target : outside.Path);
        else if (what == "pipe")
            MakePipe(draft);
        else
            File.WriteAllText(draft, "the rest of a draft that was cut off");

        var folder = DataFolder.Current;
        var isWritten = false;
        // Writing to or reading from a pipe can block without end, so the write runs on its own
        // thread and the test waits at most ten seconds.
        var writing = new System.Threading.Thread(() => isWritten = folder.TryWrite(Document, """{"coins":5}"""));
        writing.UnsafeStart();
        var hasEnded = writing.Join(TimeSpan.FromSeconds(10));
        if (!hasEnded)
        {
            // It reads back through the pipe, and waits for a writer: one that comes and goes lets it through.
            using (new FileStream(draft, FileMode.Open, FileAccess.Write)) { }
            // The thread has to end before the test does, or it would still use the folder while
            // that is being deleted.
            writing.Join();
        }

        Assert.True(hasEnded && isWritten);
        var document = new FileInfo(PathOf(Document));
        // No link target means that the document is a file of its own: a link in the draft's place
        // was replaced, not moved along with the draft.
        Assert.Equal((null, """{"coins":5}"""), (document.LinkTarget, File.ReadAllText(document.FullName)));
        Assert.Equal(("its own", false), (File.ReadAllText(target), File.Exists(draft)));
        Assert.Empty(Errors);
    }

    // A directory is none of the game's making: it is kept, out of the way, and the file is written for good.
    [Fact]
    public void A_directory_in_a_drafts_place_is_set_aside_once_and_the_file_is_written()
    {
        var draft = PathOf(Preferences.FileName + ".tmp");
        Directory.CreateDirectory(draft);
        File.WriteAllText(Path.Combine(draft, "kept.txt"), "its own");
        // This change is written when Restart disposes the run, and that write is the first to
        // meet the directory.
        Prefs.SetString("key", "first");

        Restart();
        // The second write finds the place free. Were the directory only stepped around, there
        // would be a second report, and Assert.Single would fail.
        Prefs.SetString("key", "second");
        Restart();

        Assert.Equal("second", Prefs.GetString("key"));
        Assert.Equal("its own", File.ReadAllText(PathOf(Preferences.FileName + ".tmp.bad/kept.txt")));
        Assert.False(Directory.Exists(draft) || File.Exists(draft));
        Assert.Contains("is set aside: it is a directory", Assert.Single(Errors));
    }

    [Fact]
    public void A_dump_keeps_the_entries_of_earlier_runs_in_their_places()
    {
        SaveSystem.AppendToSave(Timer, 1_700_000_000L);
        // The forced save dumps the whole table, so the timer appended before it reaches the file
        // as well, in first place.
        SaveSystem.AppendToSave(Race, "Zoë", forceSave: true);
        Restart();
        // A new run does not load the table by itself: without attemptRecover the timer is missing
        // and reads as 0.
        Assert.Equal(0, SaveSystem.GetData<long>(Timer));

        // This run knows only the timer, so its dump has to merge with the file: the timer's value
        // becomes 5 where it stood, and the race stays behind it.
        SaveSystem.AppendToSave(Timer, 5L, forceSave: true);
        Restart();

        Assert.Equal("Zoë", SaveSystem.GetData<string>(Race, attemptRecover: true));
        // Lines are joined and spaces dropped so that indentation does not matter. The number is
        // kept as a text, "5", inside the entry.
        Assert.StartsWith(
            """[{"Key":{"type":"w-progress","id":"timer"},"Value":"5"},""",
            string.Concat(File.ReadLines(PathOf("save/QVSaveData.data")).Select(line => line.Replace(" ", "")))
        );
    }

    [Fact]
    public void A_recovery_keeps_changes_not_yet_dumped_and_a_restore_drops_them()
    {
        SaveSystem.AppendToSave(Race, "Win5_E", forceSave: true);
        // The deletion and the timer below exist only in memory; the file still holds the race and
        // no timer.
        SaveSystem.DeleteOfType(Race.type);
        SaveSystem.AppendToSave(Timer, 9L);

        // Recovery fills in from the file beneath the pending changes: the race stays deleted,
        // hence null, and the timer stays 9.
        Assert.True(SaveSystem.RecoverFromFile());
        Assert.Equal((null, 9), (SaveSystem.GetData<string>(Race), SaveSystem.GetData<long>(Timer)));

        // A replacement takes the file as it is: the race is back, and the timer, never dumped,
        // reads as 0.
        Assert.True(SaveSystem.ReplaceFromFile());
        Assert.Equal(("Win5_E", 0), (SaveSystem.GetData<string>(Race), SaveSystem.GetData<long>(Timer)));
    }

    [Fact]
    public void Deleting_what_is_not_there_writes_nothing_and_a_first_delete_still_makes_the_file()
    {
        const string Table = "save/" + FileNames.PrefLikeFileName;
        SaveSystem.DeleteOfType(Race.type);
        SaveSystem.DumpToFile();
        // With no file yet, a dump after a deletion writes an empty table, even though nothing was
        // deleted.
        Assert.Equal("[]", File.ReadAllText(PathOf(Table)));

        SaveSystem.AppendToSave(Timer, 5L, forceSave: true);
        // Changes the file behind the run's back, which still has 5 in memory. A needless dump
        // would put 5 back, so a surviving "6" proves that nothing was written.
        Write(Table, """[{"Key":{"type":"w-progress","id":"timer"},"Value":"6"}]""");
        SaveSystem.DeleteOfType(Race.type);
        SaveSystem.DumpToFile();

        Assert.Contains("\"6\"", File.ReadAllText(PathOf(Table)));
    }

    [Fact]
    public void A_table_that_cannot_be_opened_is_set_aside_and_not_written_over()
    {
        const string Table = "save/" + FileNames.PrefLikeFileName;
        SaveSystem.AppendToSave(Race, "Win5_E", forceSave: true);
        Restart();

        // While this handle is open the dump cannot read the table and so cannot merge with it.
        // Writing anyway would lose the race entry, so the old table has to be moved aside first.
        using (File.Open(PathOf(Table), FileMode.Open, FileAccess.Read, FileShare.None))
            SaveSystem.AppendToSave(Timer, 9L, forceSave: true);

        // Windows neither moves nor replaces a file that is held open.
        Assert.Contains("Win5_E", File.ReadAllText(PathOf(OperatingSystem.IsWindows() ? Table : Table + ".bad")));
    }

    [Fact]
    public void An_entry_of_another_type_is_logged_and_reads_as_missing()
    {
        // Stores a text under a key that is then read as a long: the caller gets 0, the same as
        // for a missing entry, and the log gets one error.
        SaveSystem.AppendToSave(Timer, "soon");

        Assert.Equal(0, SaveSystem.GetData<long>(Timer));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_second_copy_is_refused_the_folder_and_the_install_id_lasts()
    {
        var id = Device.Current.Id;
        // The run of this test already holds the folder, so a second opening must throw.
        var refusal = Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(PathOf("")));
        Assert.Contains("already running", refusal.Message);

        // An id already in the file is taken as it is at the next start and not replaced by a new
        // one.
        Write("account/install.json", """{"Id": "kept"}""");
        Restart();
        Assert.Equal((32, "kept"), (id.Length, Device.Current.Id));
    }

    [Fact]
    public void A_log_stays_under_its_cap_and_keeps_its_newest_lines_whole()
    {
        // A late line such as [99,99] takes 8 bytes with its line break, so 200 bytes hold at most
        // 25 of them. The lower bound of 10 catches a cut that throws away too much.
        var log = new JsonLinesLog(DataFolder.Current, "test", maxBytes: 200);
        for (var i = 0; i < 100; i++)
            log.Append(new[] { i, i });

        var kept = File.ReadAllLines(PathOf("logs/test.jsonl")).Select(line => Json.Read<int[]>(line)![0]).ToList();
        Assert.InRange(kept.Count, 10, 25);
        // The kept lines are the last ones without a gap: with 20 kept, they are 80 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_device_in_place_of_a_file_is_read_no_further_than_the_bound_and_set_aside()
    {
        // The device gives zeros without end and reports no useful length, so only a bound on the
        // reading itself can stop it.
        File.CreateSymbolicLink(PathOf("services.json"), "/dev/zero");

        Restart();

        Assert.StartsWith("services.json cannot be read and is set aside: it holds more than", Assert.Single(Errors));
        // The link itself was moved, so it still points to the device.
        Assert.Equal("/dev/zero", new FileInfo(PathOf("services.json.bad")).LinkTarget);
    }

    [Fact]
    public void A_pipe_in_place_of_a_file_is_set_aside_without_waiting_for_a_writer()
    {
        var pipe = PathOf("services.json");
        MakePipe(pipe);

        // Opening a pipe to read blocks until someone opens it to write, so the start runs on a
        // thread that can be given up on.
        var starting = new System.Threading.Thread(Restart);
        starting.UnsafeStart();
        var isStarted = starting.Join(TimeSpan.FromSeconds(10));
        if (!isStarted)
        {
            // It waits to open the pipe: a writer that comes and goes lets it through.
            using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
            starting.Join();
        }

        Assert.True(isStarted);
        Assert.Equal("services.json cannot be read and is set aside: it is a pipe, not a file", Assert.Single(Errors));
        Assert.True(File.Exists(PathOf("services.json.bad")));
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_is_set_aside_and_the_folder_is_taken_without_waiting()
    {
        // The running app has its lock open, but Unix lets the name be removed, which frees it for
        // the pipe.
        File.Delete(PathOf(".lock"));
        MakePipe(PathOf(".lock"));

        var starting = new System.Threading.Thread(Restart);
        starting.UnsafeStart();
        var isStarted = starting.Join(TimeSpan.FromSeconds(10));
        if (!isStarted)
        {
            // It waits to open the pipe: a reader that comes and goes lets it through.
            using (DataFolder.OpenToRead(PathOf(".lock"))) { }
            starting.Join();
        }

        Assert.True(isStarted);
        Assert.Equal(".lock cannot be read and is set aside: it is a pipe, not a file", Assert.Single(Errors));
        Assert.True(FileManager.WriteToFile("game.dat", "kept"));
        // A real lock has taken the pipe's place: the folder still refuses a second opening.
        Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(PathOf("")));
    }

    [Fact]
    public void A_pipe_that_takes_the_lock_s_place_after_it_was_looked_at_is_not_waited_on()
    {
        using var folder = new TempFolder();
        var (lockFile, spare) = (folder.PathOf(".lock"), folder.PathOf("spare"));
        MakePipe(spare);
        var isDone = false;
        // Swaps the pipe in and out of the lock's place, and takes it back when it has been set aside.
        var swapping = new System.Threading.Thread(() =>
        {
            // Runs until told to stop, so that the pipe can turn up at any moment between the look
            // at the lock and its opening.
            while (!System.Threading.Volatile.Read(ref isDone))
                try
                {
                    // If an opening has set the pipe aside, it is fetched from there, so one pipe
                    // serves all the rounds. A move that loses the race throws, and the next turn
                    // tries again.
                    File.Move(File.Exists(lockFile + ".bad") ? lockFile + ".bad" : spare, lockFile, overwrite: true);
                    File.Move(lockFile, spare, overwrite: true);
                }
                catch (IOException) { }
        });
        swapping.UnsafeStart();

        var opened = 0;
        Exception? failure = null;
        // One opening seldom hits the gap, so there are 300. A failure ends the loop through its
        // condition, and a hang leaves by the break before the count goes up, so only a null
        // failure with 300 means that all went through.
        for (; opened < 300 && failure is null; opened++)
        {
            var opening = new System.Threading.Thread(() =>
            {
                try
                {
                    DataFolder.Open(folder.Path, flushToDisk: false).Dispose();
                }
                catch (Exception exception)
                {
                    // An exception that left the thread would end the whole test process, so it is
                    // carried to the assertion instead.
                    failure = exception;
                }
            });
            opening.UnsafeStart();
            if (!opening.Join(TimeSpan.FromSeconds(5)))
            {
                // The swapping has to stop first, or the pipe could move away while it is being
                // looked for.
                System.Threading.Volatile.Write(ref isDone, true);
                swapping.Join();
                // It waits to open the pipe for writing: a reader that comes and goes lets it through.
                foreach (var place in new[] { lockFile, lockFile + ".bad", spare }.Where(File.Exists))
                    using (DataFolder.OpenToRead(place)) { }
                opening.Join();
                break;
            }
        }
        System.Threading.Volatile.Write(ref isDone, true);
        swapping.Join();

        Assert.Equal((null, 300), (failure, opened));
    }

    [Fact]
    public void A_cloud_document_grown_past_anything_the_game_uploads_is_set_aside_unread()
    {
        // 1100 MiB is 1,153,433,600 bytes, more than the roughly 1,073,741,800 characters that a
        // .NET string can have.
        MakeSparse(PathOf("account/cloud/player/Inventory.json"), PastAnyString);

        var reading = App.Get<IDocumentDatabase>().Read("player", "Inventory");
        // Six frames, which let the answer of the read come back through the run's queue.
        Run(0.1f);

        // The read succeeds with null, as for a document that is not there, and does not fail.
        Assert.Equal((true, null), (reading.IsCompletedSuccessfully, reading.Outcome));
        Assert.Equal(PastAnyString, new FileInfo(PathOf("account/cloud/player/Inventory.json.bad")).Length);
    }

    [Fact]
    public void A_log_made_long_by_other_means_is_cut_to_its_cap_without_being_read_whole()
    {
        MakeSparse(PathOf("logs/crashes.jsonl"), PastAnyString);
        // Counts this thread's allocations only, so work on other threads does not disturb the
        // measure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Log.Error("the first line after it");
        Log.Error("the second");

        // 16 << 20 is 16 MiB; loading the file whole would take 1100 MiB or more.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Contains("the second", Assert.Single(File.ReadAllLines(PathOf("logs/crashes.jsonl"))));
    }

    // More than one string can hold, so that reading it whole fails rather than costing its size. The file system keeps
    // no blocks for it.
    private const long PastAnyString = 1100L << 20;

    internal static void MakePipe(string path)
    {
        // The path goes as an argument of its own, with no shell to quote it for. The wait makes
        // sure that the pipe is there when the method returns.
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
    }

    private static void MakeSparse(string path, long length)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        // Setting the length extends the file without writing its bytes, which makes a huge file
        // quick to create.
        file.SetLength(length);
    }
}
