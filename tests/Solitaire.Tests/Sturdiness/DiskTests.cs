/*
 * Checks how the game copes when its files cannot be written, read or even put in their place. The
 * tests break the disk in one of two ways: through the driver's ReadBack hook, which makes saves
 * fail while the game runs, or by altering the data folder between a Quit and a StartAgain. They
 * then play on and compare the save folder, the files set aside and the crash log. Two rules run
 * through them: play continues, and what was on disk is neither overwritten nor lost.
 */
using System.Text.Json;
using Solitaire.Shell;

namespace Solitaire.Tests.Sturdiness;

// Permissions do not bind root, so these disks fail by having the wrong kind of thing in the way, or by reading back
// nothing of what they were given.
public sealed class DiskTests
{
    /// <summary>
    /// The 100 coins are the figure that must come back after a session that could not save.
    /// </summary>
    private static Profile Player =>
        Profile.New.WithoutAds.Unlocked.WithCoins(100).Playing(Boards.Of("?9C 7H|?2C 6S|?3C 12D"));

    [Theory]
    [InlineData("fills up")]
    [InlineData("is read-only")]
    public void On_a_disk_that_takes_nothing_the_game_says_so_once_plays_on_and_leaves_the_old_files(string disk)
    {
        // A healthy disk is given the same six seconds first, so the notice seen later can be put
        // down to the failure.
        using var game = GameDriver.Launch(Player).Relaunch().Wait(6);
        Assert.False(game.Sees(CannotSaveNotice.Text));
        var board = game.Layout();
        // Quitting comes before the snapshot, so that the writes made on closing are part of it.
        if (disk == "is read-only")
            game.Quit();
        var files = Saves(game);
        var lockFile = Path.Combine(game.DataPath, ".lock");
        if (disk == "is read-only")
        {
            // A lock that leads nowhere cannot be taken, and is no directory or pipe to be set aside.
            File.Delete(lockFile);
            File.CreateSymbolicLink(lockFile, "nowhere");
            game.StartAgain().WaitUntilReady();
        }
        else
            game.ReadBack = FullDisk;
        // Only writing is refused: the board and the coins must still have been read from the old
        // files.
        Assert.Equal((board, 100), (game.Layout(), game.Coins));

        // The first move leads to a save that fails. The notice must appear and leave again, with
        // the files as they were.
        game.Tap("6S").WaitFor(CannotSaveNotice.Text).WaitUntilGone(CannotSaveNotice.Text);
        Assert.Equal(files, Saves(game));

        // A new deal gives more to save, but the notice has been shown and must stay away.
        var dealt = game.GiveUp().Settle().Layout();
        Assert.NotEqual(board, dealt);
        Assert.False(game.TryWaitUntil(() => game.Sees(CannotSaveNotice.Text), seconds: 6));
        // The files still hold the earlier game, so the deal replayed here has to come from
        // memory.
        game.Tap("Stock").Settle().OpenFromMenu("Replay").Wait(1).WaitUntilReady();
        Assert.Equal(dealt, game.Settle().Layout());
        Assert.True(game.WinQuickly().ClaimWin().DealAgain().Coins > 100);

        game.Quit();
        if (disk == "is read-only")
            File.Delete(lockFile);
        game.ReadBack = null;
        // The win raised the coins in memory only, so the next start finds the old 100.
        Assert.Equal(100, game.StartAgain().WaitUntilReady().Coins);
    }

    [Fact]
    public void What_was_refused_is_saved_once_there_is_room_again()
    {
        // The win, the new deal and the move after it all happen while saves fail. The disk
        // recovers with nothing further played, so the refused saves must have been kept and
        // written by the time the game is loaded again.
        using var game = GameDriver.Launch(Player).Relaunch().Wait(1);
        game.ReadBack = FullDisk;
        var dealt = game.WinQuickly().ClaimWin().DealAgain().Settle().Layout();
        var (played, coins) = (game.Tap("Stock").Settle().Layout(), game.Coins);

        game.ReadBack = null;
        game.Relaunch().Settle();

        Assert.Equal((played, coins), (game.Layout(), game.Coins));
        // The deal as it was before the move is needed for a replay, and must have been saved
        // along with the board in play.
        Assert.Equal(dealt, game.OpenFromMenu("Replay").Wait(1).WaitUntilReady().Settle().Layout());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_played_without_and_not_written_over_when_it_turns_up()
    {
        using var game = GameDriver.Launch(Player).Quit();
        var files = Saves(game);
        // An ordinary file takes the folder's place, so the folder can neither be found nor
        // created.
        Directory.Move(game.DataPath, game.DataPath + "-away");
        File.WriteAllText(game.DataPath, "");

        game.StartAgain().WaitFor(CannotSaveNotice.Text).App.WaitForBackgroundWork();
        // The real folder returns while the game is running. That session began without seeing the
        // old saves, so writing its own state there, even after a win, would destroy them.
        File.Delete(game.DataPath);
        Directory.Move(game.DataPath + "-away", game.DataPath);
        game.WinQuickly().ClaimWin().DealAgain().Quit();

        Assert.Equal(files, Saves(game));
    }

    [Fact]
    public void Files_grown_past_anything_the_game_writes_are_set_aside_unread_and_the_game_plays_without_them()
    {
        string[] grown =
        [
            "services.json",
            "remote-config.json",
            "save/preferences.json",
            "save/notifications.json",
            "save/QVSaveData.data",
            "save/FirebaseDefaults.defaults",
            "save/SaveData01.dat",
            "account/install.json",
            "account/purchases.json",
            "account/profile.json",
        ];
        using var game = GameDriver.Launch(Player.SignedIn).Relaunch().Quit();
        // The length is 1100 × 1,048,576 = 1,153,433,600 bytes, while a .NET string ends at about
        // 1.07 billion characters.
        foreach (var file in grown)
            MakeSparse(Path.Combine(game.DataPath, file), PastAnyString);

        game.StartAgain().WaitUntilReady().App.WaitForBackgroundWork();
        var crashLog = File.ReadAllText(CrashLog(game));
        Assert.All(
            grown,
            file =>
            {
                // The full length shows that the file was moved aside as it was, not cut short or
                // replaced.
                Assert.Equal(PastAnyString, new FileInfo(Path.Combine(game.DataPath, file + ".bad")).Length);
                Assert.Contains($"{file} cannot be read and is set aside", crashLog);
            }
        );
        Assert.Equal("1", game.Tap("Stock").Settle().TextOf("Moves"));

        game.Relaunch().Tap("Stock").Settle();
        // An unchanged log after another start shows that the files were dealt with once and that
        // their replacements can be read.
        Assert.Equal(crashLog, File.ReadAllText(CrashLog(game)));
    }

    [Fact]
    public void A_file_holding_a_string_that_no_reader_can_decode_is_set_aside_and_the_game_plays_without_it()
    {
        // Valid JSON, but its string escapes half of a surrogate pair: each reader meets one, as a member of its own.
        const string Half = """ "zz": "a\ud800b", """;
        (string File, Func<string, string> Damage)[] damaged =
        [
            ("services.json", _ => """{ "supportAddress": "\udc00@zevo.example" }"""),
            ("save/FirebaseDefaults.defaults", text => Into(text, "\"defaults\":{")),
            ("save/notifications.json", text => Into(text, "{")),
            ("save/QVSaveData.data", _ => """[{ "Key": { "type": "a\ud800b", "id": "-" }, "Value": "1" }]"""),
            ("save/SaveData01.dat", text => Into(text, "{")),
            ("account/install.json", text => Into(text, "{")),
            ("account/profile.json", text => Into(text, "{")),
        ];
        using var game = GameDriver.Launch(Player.SignedIn).Relaunch().Quit();
        // A missing file counts as empty text. That suits the rows that supply a whole document; a
        // row that inserts into existing text stops with a message instead.
        foreach (var (file, damage) in damaged)
        {
            var path = Path.Combine(game.DataPath, file);
            File.WriteAllText(path, damage(File.Exists(path) ? File.ReadAllText(path) : ""));
        }

        game.StartAgain().WaitUntilReady().App.WaitForBackgroundWork();
        var crashLog = File.ReadAllText(CrashLog(game));
        Assert.All(
            damaged,
            row =>
            {
                // The escape is still there as written, so the damaged text was kept and not
                // re-encoded.
                Assert.Contains(@"\ud", File.ReadAllText(Path.Combine(game.DataPath, row.File + ".bad")));
                Assert.Contains($"{row.File} cannot be read and is set aside", crashLog);
            }
        );
        Assert.Equal("1", game.Tap("Stock").Settle().TextOf("Moves"));

        game.Relaunch().Tap("Stock").Settle();
        Assert.Equal(crashLog, File.ReadAllText(CrashLog(game)));

        // Puts the bad member first in an object, straight after its opening brace. The inserted
        // text ends in a comma, so the object must already have a member for the result to stay
        // valid JSON.
        static string Into(string text, string opening)
        {
            var at = text.IndexOf(opening, StringComparison.Ordinal);
            Assert.True(at >= 0, $"It has no {opening}");
            return text.Insert(at + opening.Length, Half);
        }
    }

    [Fact]
    public void A_directory_in_a_files_place_is_set_aside_whole_and_the_file_is_saved_again()
    {
        string[] replaced =
        [
            ".lock",
            "save/preferences.json",
            "save/notifications.json",
            "save/QVSaveData.data",
            "save/FirebaseDefaults.defaults",
        ];
        using var game = GameDriver.Launch(Player).Relaunch().Quit();
        var path = (string file) => Path.Combine(game.DataPath, file);
        // What was set aside before is no more to be lost than the directory.
        File.WriteAllText(path("save/preferences.json.bad"), "older");
        foreach (var file in replaced)
        {
            // A directory cannot be created where a file stands, so the file goes first. The
            // marker inside holds the file's own name, which later proves that the contents moved
            // along with it.
            File.Delete(path(file));
            Directory.CreateDirectory(path(file));
            File.WriteAllText(Path.Combine(path(file), "kept"), file);
        }

        game.StartAgain().WaitUntilReady().App.WaitForBackgroundWork();
        var crashLog = File.ReadAllText(CrashLog(game));
        Assert.All(
            replaced,
            file =>
            {
                // The plain .bad name is already taken for the preferences, so a number is added
                // and the older copy stays untouched.
                var aside = file == "save/preferences.json" ? file + ".2.bad" : file + ".bad";
                Assert.Equal(file, File.ReadAllText(Path.Combine(path(aside), "kept")));
                Assert.Contains($"{file} cannot be read and is set aside: it is a directory", crashLog);
            }
        );
        Assert.Equal("older", File.ReadAllText(path("save/preferences.json.bad")));
        // A move gives the game something to save, and this time the save must succeed without a
        // notice.
        game.Tap("Stock").Settle().App.WaitForBackgroundWork();
        Assert.False(game.Sees(CannotSaveNotice.Text));
        game.Quit();
        Assert.All(replaced, file => Assert.True(File.Exists(path(file)), $"{file} is no file"));
        // Existing is not enough: the new preferences must parse as an object with at least one
        // entry.
        using (var preferences = JsonDocument.Parse(File.ReadAllText(path("save/preferences.json"))))
            Assert.NotEmpty(preferences.RootElement.EnumerateObject());

        game.StartAgain().WaitUntilReady().Tap("Stock").Settle().App.WaitForBackgroundWork();
        Assert.Equal(crashLog, File.ReadAllText(CrashLog(game)));
    }

    /// <summary>
    /// Fails at the point where a new draft would be read back, so a save that relies on it must
    /// leave the old file in place.
    /// </summary>
    private static byte[] FullDisk(string draft) => throw new IOException("No space left on device");

    // More than one string can hold, so that reading it whole fails rather than costing its size. The file system keeps
    // no blocks for it.
    private const long PastAnyString = 1100L << 20;

    private static string CrashLog(GameDriver game) => Path.Combine(game.DataPath, "logs/crashes.jsonl");

    private static void MakeSparse(string path, long length)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        // Setting the length without writing gives a huge file at almost no cost in time or space.
        file.SetLength(length);
    }

    /// <summary>
    /// Maps each file's full path to its text, once pending writes have finished. Only the save
    /// folder's own files are taken, so new lines in the crash log do not disturb the comparison.
    /// </summary>
    private static Dictionary<string, string> Saves(GameDriver game)
    {
        game.App.WaitForBackgroundWork();
        return Directory.GetFiles(Path.Combine(game.DataPath, "save")).ToDictionary(file => file, File.ReadAllText);
    }
}
