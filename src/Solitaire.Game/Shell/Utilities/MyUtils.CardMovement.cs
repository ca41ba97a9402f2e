using Solitaire.Board.Cards;
using Solitaire.Shell.Settings;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    /// <summary>The most that a column's offsets may add up to: 35 % of the 2340 units of a tall screen.</summary>
    private const float ColumnLengthLimit = 819;

    public static readonly Vector2 TableauPosition = new(0, -82.6f);
    public static readonly Vector2 FaceDownPosition = new(0, -30);
    public static readonly Vector2 FoundationPosition = Vector2.Zero;
    public static readonly Vector2 StockPosition = Vector2.Zero;

    /// <summary>Whether a card is in flight. Flights end with their scene, so this cannot stick.</summary>
    public static bool IsTweening => Flights.Instance.Running.Exists(flight => !flight.IsDone);

    /// <summary>Flies a card over the table to a point of its parent node, in the usual time unless given one.</summary>
    public static Tween TweenCardToNewPosition(
        Card card,
        Vector2 pos,
        float? duration = null,
        Action? onComplete = null
    )
    {
        var flight = card.Fly(pos, duration ?? SettingsManager.Instance.CardTweenDuration).Then(onComplete);
        Flights.Instance.Running.RemoveAll(other => other.IsDone);
        Flights.Instance.Running.Add(flight);
        return flight;
    }

    /// <summary>The step from one face-up card of a column to the next. Face-down cards are never squeezed.</summary>
    public static Vector2 GetCardPosition(int hiddenCount, int openCount)
    {
        var room = ColumnLengthLimit + FaceDownPosition.Y * hiddenCount;
        return openCount == 0 ? TableauPosition : new Vector2(0, MathF.Max(TableauPosition.Y, -room / openCount));
    }

    private sealed class Flights : PerRun<Flights>
    {
        public List<Tween> Running { get; } = [];
    }
}
