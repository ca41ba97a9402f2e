using Solitaire.Shell.Audio;

namespace Solitaire.Features.Wheel;

/// <summary>Lays pieces out as equal slices, draws one by weight, and turns until that one is at the top.</summary>
public sealed class PrizeWheel : Node
{
    public const float Diameter = 600;

    private const int spinDuration = 8;
    private const int DegreesPerSecond = 720;
    private const int piecesMin = 2;
    private const int piecesMax = 12;
    private const float PieceDistance = 194;
    private const float PulseScale = 1.075f;
    private const float ShortestTickSeconds = 0.07f;

    private static readonly Vector2 pieceMinSize = new(81, 146);
    private static readonly Vector2 pieceMaxSize = new(144, 213);

    private readonly Node _wheelCircle;
    private Node[] _greyPieces = [];
    private int _pieceAngle;
    private Action? _onSpinStartEvent;
    private Action<WheelPieceUI>? _onSpinEndEvent;

    public PrizeWheel() => _wheelCircle = this.Sized(Diameter).Add(new Node().Fill());

    public IReadOnlyList<WheelPieceUI> wheelUIPieces { get; private set; } = [];
    public bool IsBuilt => wheelUIPieces.Count > 0;
    public bool IsSpinning => DrawnPiece is not null;

    /// <summary>While it turns, the piece that it is going to stop at.</summary>
    public WheelPieceUI? DrawnPiece { get; private set; }

    /// <summary>The piece that a roll from 0 to 1 falls on; when every one weighs nothing, the first.</summary>
    public static int GetRandomPieceIndex(IReadOnlyList<float> chances, double roll)
    {
        var target = roll * chances.Sum(Weight);
        double weight = 0;
        foreach (var (index, chance) in chances.Index())
        {
            weight += Weight(chance);
            if (Weight(chance) > 0 && weight >= target)
                return index;
        }

        return 0;
    }

    /// <summary>A chance that is no number, or less than none, weighs nothing, as a won piece does.</summary>
    public static double Weight(float chance) => float.IsFinite(chance) && chance > 0 ? chance : 0;

    public void Init(IReadOnlyList<WheelPiece> pieces)
    {
        var count = pieces.Count;
        var crowding = Math.Clamp((count - piecesMin) / (float)(piecesMax - piecesMin), 0, 1);
        var size = Vector2.Lerp(pieceMaxSize, pieceMinSize, crowding);
        _pieceAngle = 360 / count;
        foreach (var (index, piece) in pieces.Index())
            piece.Index = index;

        wheelUIPieces = [.. pieces.Select(piece => new WheelPieceUI(piece, size).At(0, PieceDistance))];
        _greyPieces = [.. pieces.Select(piece => Slice(piece, Palette.Navy.WithAlpha(0.72f)).Named("Won"))];
        foreach (var piece in pieces)
            _greyPieces[piece.Index].Active = piece.Chance == 0;

        _wheelCircle.DestroyChildren();
        _wheelCircle.Add(pieces.Select(piece => Slice(piece, piece.BackgroundColor)));
        _wheelCircle.Add(wheelUIPieces.Select(view => Spoke(view.Piece.Index, view)));
        _wheelCircle.Add(_greyPieces);
        _wheelCircle.Add(pieces.Select(piece => Spoke(piece.Index + 0.5f, Separator())));

        Node Slice(WheelPiece piece, Color color) => new WheelSlice(piece.Index, count, color).Fill();
        Node Spoke(float place, Node end) => new Node { end }.Turned(-_pieceAngle * place);
        static Node Separator() => new Box(Palette.Cream).Sized(5, Diameter / 2).At(0, Diameter / 4);
    }

    /// <summary>For the next spin only.</summary>
    public PrizeWheel OnSpinStart(Action callback)
    {
        _onSpinStartEvent = callback;
        return this;
    }

    /// <inheritdoc cref="OnSpinStart"/>
    public PrizeWheel OnSpinEnd(Action<WheelPieceUI> callback)
    {
        _onSpinEndEvent = callback;
        return this;
    }

    public void Spin()
    {
        if (IsSpinning)
            return;

        var index = GetRandomPieceIndex([.. wheelUIPieces.Select(view => view.Piece.Chance)], Rng.Shared.NextFloat());
        // The draw falls on a piece that weighs nothing only when every piece does, as once the last one with a weight
        // has been won or when no rarity has a weight that is a number. The spin still pays one that has not been won.
        List<int> toWin = [.. wheelUIPieces.Where(view => !view.Piece.IsClaimed).Select(view => view.Piece.Index)];
        if (Weight(wheelUIPieces[index].Piece.Chance) == 0 && toWin.Count > 0)
            index = Rng.Shared.Pick(toWin);
        DrawnPiece = wheelUIPieces[index];
        _onSpinStartEvent?.Invoke();

        var angle = -(DegreesPerSecond * spinDuration - _pieceAngle * index);
        _wheelCircle.RotateTo(angle, spinDuration, Ease.OutCubic).Then(Stop);
        StartRoutine(Pulse());
        StartRoutine(Tick());
    }

    /// <summary>Greys a piece that has been won.</summary>
    public void RecalculateDim(WheelPieceUI currentReward)
    {
        if (wheelUIPieces.Contains(currentReward))
            _greyPieces[currentReward.Piece.Index].Active = true;
    }

    private void Stop()
    {
        var (piece, onEnd) = (DrawnPiece!, _onSpinEndEvent);
        (DrawnPiece, _onSpinStartEvent, _onSpinEndEvent) = (null, null, null);
        onEnd?.Invoke(piece);
    }

    private IEnumerator Pulse()
    {
        var scale = Scale;
        yield return this.ScaleTo(scale * PulseScale, 0.5f, Ease.InBack);
        yield return this.ScaleTo(scale, 1, Ease.OutBounce);
    }

    // A click for each line that passes the pointer, as far as the ear can tell them apart.
    private IEnumerator Tick()
    {
        for (var heard = SliceAtTop(); IsSpinning; )
        {
            yield return Wait.Seconds(ShortestTickSeconds);
            if (heard != SliceAtTop())
                AudioManager.Instance.PlaySfx("tick");
            heard = SliceAtTop();
        }

        int SliceAtTop() => (int)MathF.Round(_wheelCircle.Rotation * wheelUIPieces.Count / 360) % wheelUIPieces.Count;
    }
}
