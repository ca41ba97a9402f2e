using Solitaire.Board.Piles;
using Solitaire.Board.Scoring;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;

namespace Solitaire.Board.Moves;

/// <summary>The log of the deal's moves, which can be taken back one by one.</summary>
public sealed partial class MoveRecorder : SceneSingleton<MoveRecorder>
{
    private List<MoveCommand> _moves = [];
    private Routine? _undo;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<MoveCommand> Moves => _moves;

    public int undoMovesUsed { get; set; }

    public bool IsUndoInProcess => _undo is { IsDone: false };

    public static int CalculateScore(MoveCommand command, bool isParentRevealed)
    {
        var scoring = DataHandler.Instance.Scoring;
        var points = (command.from, command.to) switch
        {
            (ZoneChar.Stock or ZoneChar.Waste, ZoneChar.Foundation) => scoring.wasteToFoundation,
            (ZoneChar.Tableau, ZoneChar.Foundation) => scoring.tableauToFoundation,
            (ZoneChar.Foundation, ZoneChar.Tableau) => scoring.foundationToTableau,
            (ZoneChar.Waste, ZoneChar.Tableau) => scoring.wasteToTableau,
            _ => 0,
        };
        return isParentRevealed ? points + scoring.turnOverTableauCard : points;
    }

    public void RecordMove(MoveCommand command)
    {
        _moves.Add(command);
        BoardHandler.Instance.CheckIfToFoundation(command);
        BoardHandler.Instance.CheckIfGameEnded();
        if (CurrentSceneHandler.IsTutorial)
            OnboardingHandler.Instance.MoveCompleted(command);
        MoveHandler.Instance.EnableUndoButton();
    }

    /// <summary>Reads a saved log. A damaged one is dropped whole: the game goes on, but cannot be undone.</summary>
    public void SetupMoves(IEnumerable<string?>? texts)
    {
        try
        {
            _moves = [.. (texts ?? []).Select(text => MoveCommand.Parse(text ?? ""))];
        }
        catch (FormatException error)
        {
            _moves = [];
            Log.Error($"The saved move log was dropped: {error.Message}");
        }
    }

    /// <summary>Queues an undo behind the moves already asked for. False when there is nothing to take back.</summary>
    public bool Undo()
    {
        if (_moves.Count == 0)
            return false;

        undoMovesUsed = Counts.Add(undoMovesUsed, 1);
        MoveHandler.Instance.UndoInQueue();
        return true;
    }

    /// <summary>Takes back the last move and its points. That counts as a move itself.</summary>
    public IEnumerator UndoProcess()
    {
        if (_moves is not [.., var command])
            yield break;

        _moves.RemoveAt(_moves.Count - 1);
        _undo = StartRoutine(TakeBack(command));
        if (IsUndoInProcess)
            yield return _undo;
    }

    private static IEnumerator TakeBack(MoveCommand command)
    {
        command.GetZones();
        yield return Reverse(command);
        ScoreCounter.Instance.AddScore(-CalculateScore(command, command.moves[0].isParentCardRevealed));
        MoveHandler.Instance.IncrementMove(isUndo: true);
    }
}
