using System.Collections.Concurrent;
using System.Diagnostics;
using Solitaire.Platform;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Developer;

namespace Solitaire.Tools.Kills;

/// <summary>What one process showed, and when, up to its kill.</summary>
internal sealed class Life
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    // Five seconds, one more for the cards to come to rest, and the move that was under way.
    private static readonly TimeSpan AutoSave = TimeSpan.FromSeconds(6.5);

    private readonly Process _process;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly ConcurrentStack<(TimeSpan At, Glimpse Glimpse)> _shown = [];
    private readonly Task _watching;
    private TimeSpan? _killedAt;

    public Life(Process process)
    {
        _process = process;
        if (!ReadGlimpse())
            throw new DriverException("The game ended as soon as it had started.");
        _watching = Task.Run(() =>
        {
            while (ReadGlimpse()) { }
        });
    }

    public Glimpse Latest => _shown.First().Glimpse;
    public bool IsOver => _watching.IsCompleted;

    public void KillAfter(TimeSpan span) =>
        Task.Delay(span)
            .ContinueWith(_ =>
            {
                _killedAt = _age.Elapsed;
                _process.Kill();
            });

    /// <summary>What the kill cost, judged by the board that it left and by the next start.</summary>
    public IEnumerable<string> Losses(SaveData? saved, Glimpse next)
    {
        if (_killedAt is null)
            yield return "the game had ended by itself.";
        foreach (var (name, shown) in Since(Grace)[^1].Totals.Where(shown => next.Totals[shown.Key] < shown.Value))
            yield return $"{name} went from {shown} to {next.Totals[name]}.";

        // Won in its very last moment.
        if (next.Totals["games won"] > Latest.Totals["games won"])
            yield break;
        var boards = Since(AutoSave).ConvertAll(glimpse => glimpse.Board);
        var same = boards.FindAll(board => board.gameId == saved?.gameId);
        if (same.Count > 0 && saved!.MoveCount < same.Min(board => board.MoveCount))
            yield return $"the board is of move {saved.MoveCount}, and move {same[^1].MoveCount} was long made.";
        else if (same.Count == 0 && !boards.Exists(board => board.IsEnded || board.gameId != boards[0].gameId))
            yield return "the board is gone.";
    }

    /// <summary>Newest first, back to the one that was showing so long before the kill.</summary>
    private List<Glimpse> Since(TimeSpan span)
    {
        var newer = _shown.Count(shown => shown.At > _killedAt - span);
        return [.. _shown.Take(newer + 1).Select(shown => shown.Glimpse)];
    }

    private bool ReadGlimpse()
    {
        // The kill may cut the last line short.
        if (_process.StandardOutput.ReadLine() is not { } line || !line.EndsWith("]}"))
            return false;
        _shown.Push((_age.Elapsed, Json.Read<Glimpse>(line)!));
        return true;
    }
}
