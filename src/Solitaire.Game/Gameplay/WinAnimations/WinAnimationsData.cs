/*
 * Reads the paths from a JSON asset, anew on each call, and turns a chosen one into a BezierPath.
 * Points and handles become canvas vectors on the way, with z dropped.
 */
using Solitaire.Platform;

namespace Solitaire.Gameplay.WinAnimations;

/// <summary>The shipped paths that the cards can fly along.</summary>
public static class WinAnimationsData
{
    public static AllAnimationsData GetAnimationData() =>
        Json.Read<AllAnimationsData>(Assets.ReadText("animations/win-splines.json"))!;
}

public sealed record AllAnimationsData(AnimationData[] animationsData);

public sealed record AnimationData(BezierPointData[] bezierPointsData)
{
    /// <summary>The closed path through the points.</summary>
    public BezierPath PopulateAnimationData()
    {
        // The path starts at the first point, so an empty array throws here.
        List<Vector2> controls = [bezierPointsData[0].Point];
        // Pairs each point with the next and the last with the first. Every pair adds two handles
        // and an end point, so three points give 1 + 3 × 3 = 10 controls, the last equal to the
        // first.
        foreach (var (from, to) in bezierPointsData.Zip([.. bezierPointsData[1..], bezierPointsData[0]]))
            controls.AddRange(from.HandleOut, to.HandleIn, to.Point);
        return new BezierPath([.. controls]);
    }
}

/// <summary>A point on the canvas, with its two handles measured from it.</summary>
public readonly record struct BezierPointData(
    Coordinates position,
    Coordinates localPosition,
    int handleMode,
    Coordinates precedingControlPointLocalPosition,
    Coordinates followingControlPointLocalPosition
)
{
    internal Vector2 Point => position.OnCanvas;
    internal Vector2 HandleIn => Point + precedingControlPointLocalPosition.OnCanvas;
    internal Vector2 HandleOut => Point + followingControlPointLocalPosition.OnCanvas;
}

public readonly record struct Coordinates(float x, float y, float z)
{
    internal Vector2 OnCanvas => new(x, y);
}
