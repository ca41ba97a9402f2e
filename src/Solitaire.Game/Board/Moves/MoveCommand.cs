namespace Solitaire.Board.Moves;

/// <summary>One action of the player: one movement, several for a draw of three, or none for an undo.</summary>
public sealed class MoveCommand(params MoveE[] movements) : IEquatable<MoveCommand>
{
    private const char Separator = ',';

    public MoveE[] moves { get; private set; } = movements;

    /// <summary>The first movement's zone letters. A command that still waits in the queue has none.</summary>
    public char from { get; private set; }

    /// <inheritdoc cref="from"/>
    public char to { get; private set; }

    public bool IsUndo { get; init; }

    /// <inheritdoc cref="MoveE.Parse"/>
    public static MoveCommand Parse(string text)
    {
        var command = new MoveCommand([.. text.Split(Separator).Select(MoveE.Parse)]);
        command.GetZones();
        return command;
    }

    public void AddMoveE(MoveE move) => moves = [.. moves, move];

    public void GetZones()
    {
        if (moves is [var first, ..])
            (from, to) = (first.fromChar, first.toChar);
    }

    public bool Equals(MoveCommand? other) =>
        other is not null
        && (IsUndo, from, to) == (other.IsUndo, other.from, other.to)
        && moves.SequenceEqual(other.moves);

    public override bool Equals(object? obj) => Equals(obj as MoveCommand);

    public override int GetHashCode() => IsUndo.GetHashCode();

    public override string ToString() => string.Join<MoveE>(Separator, moves);
}
