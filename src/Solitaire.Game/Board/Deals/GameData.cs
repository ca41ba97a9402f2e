using System.Globalization;
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Deals;

/// <summary>The pool of prepared boards that a new player is dealt, one after another.</summary>
public sealed class GameData : PerRun<GameData>
{
    private const string DealCodesAsset = "deals/prepared.txt";
    private const string BoardsFolder = "primedGames";

    private IReadOnlyList<SaveData> _pool = [];

    /// <summary>Empty until <see cref="DataHandler.IsLoadedGames"/>.</summary>
    public static IReadOnlyList<SaveData> SaveData => Instance._pool;

    /// <summary>The shipped deal codes. Each can be won in draw one and draw three, Standard and Vegas.</summary>
    public static string[] PrimedLevels => File.ReadAllLines(Assets.PathOf(DealCodesAsset));

    public static void Load(IReadOnlyList<SaveData?> halfGames) =>
        Instance._pool = BuildPool(halfGames, Assets.PathOf(BoardsFolder), PrimedLevels);

    /// <summary>
    /// As <see cref="Load"/>, but the files are read and the boards parsed off the main thread. The pool is there, and
    /// what was left out logged, when the task ends.
    /// </summary>
    public static async Task LoadInBackground(IReadOnlyList<SaveData?> halfGames)
    {
        var boardsFolder = Assets.PathOf(BoardsFolder);
        var dealCodes = Assets.PathOf(DealCodesAsset);
        List<string> skipped = [];
        var pool = await Tasks.InBackground(() =>
            BuildPool(halfGames, boardsFolder, File.ReadAllLines(dealCodes), skipped.Add)
        );
        skipped.ForEach(LogSkipped);
        Instance._pool = pool;
    }

    /// <summary>
    /// Half-played boards, then the board files that they do not stand in for ("name_1", "name_2", ...), then the deal
    /// codes. An entry that could not be played is logged and left out.
    /// </summary>
    public static List<SaveData> BuildPool(
        IReadOnlyList<SaveData?> halfGames,
        string boardsFolder,
        IEnumerable<string> dealCodes,
        Action<string>? skip = null
    )
    {
        skip ??= LogSkipped;
        var files = Directory.Exists(boardsFolder) ? Directory.GetFiles(boardsFolder) : [];
        IEnumerable<(string Name, SaveData? Board)> entries =
        [
            .. halfGames.Select((board, i) => ($"half-played board {i + 1}", board)),
            .. files
                .OrderBy(NumberOf)
                .Where(file => !(NumberOf(file) <= halfGames.Count))
                .Select(file => (Path.GetFileName(file), ReadFile(file))),
            .. dealCodes.Select(code => (code, ReadCode(code))),
        ];

        List<SaveData> pool = [];
        foreach (var (name, board) in entries)
        {
            if (board?.HasWholeDeck() == true)
                pool.Add(board);
            else
                skip(name);
        }
        return pool;
    }

    private static void LogSkipped(string name) =>
        Log.Error($"Skipped a prepared deal that is not a whole deck: {name}");

    private static int? NumberOf(string file) =>
        Path.GetFileNameWithoutExtension(file).Split('_') is [_, var text, ..]
        && int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private static SaveData? ReadFile(string file) =>
        NumberOf(file) is not null && Json.TryRead(File.ReadAllText(file), out SaveData? board) ? board : null;

    private static SaveData? ReadCode(string code)
    {
        try
        {
            return MyUtils.DeserializeGame(code);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
