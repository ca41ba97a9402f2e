/*
 * Samples the curves once, in the constructor, into a table of points and the distance walked to
 * each. PointAt turns a fraction of the length into a distance, finds the step of the table that
 * holds it and blends the two points at its ends. Equal fractions therefore cover nearly equal
 * distances, however the handles are spaced.
 */
namespace Solitaire.Engine.Tweens;

/// <summary>A chain of cubic Bézier curves, walked at an even speed.</summary>
public sealed class BezierPath
{
    private const int StepsPerCurve = 24;

    private readonly Vector2[] _points;
    /// <summary>
    /// Starts at 0 and never falls, which the binary search in Locate relies on.
    /// </summary>
    private readonly float[] _distances;

    /// <param name="controls">The start, then two handles and an end point for each curve.</param>
    public BezierPath(params Vector2[] controls)
    {
        if (controls.Length < 4 || controls.Length % 3 != 1)
            throw new ArgumentException("A path needs a start and three points for each curve.", nameof(controls));

        var steps = controls.Length / 3 * StepsPerCurve;
        _points = new Vector2[steps + 1];
        _distances = new float[steps + 1];
        _points[0] = controls[0];
        for (var i = 1; i <= steps; i++)
        {
            // With i - 1, a joint belongs to the curve it ends: sample 24 is curve 0 at t = 1, and
            // 25 is curve 1 at t = 1/24.
            var curve = (i - 1) / StepsPerCurve;
            _points[i] = Cubic(controls.AsSpan(3 * curve, 4), (float)i / StepsPerCurve - curve);
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of its length.</summary>
    public Vector2 PointAt(float fraction)
    {
        var (step, along) = Locate(fraction);
        return Vector2.Lerp(_points[step - 1], _points[step], along);
    }

    private (int Step, float Along) Locate(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        // A miss gives the complement of the first larger entry. The lower bound of 1 keeps step -
        // 1 in the table when the distance is 0. With distances 0, 2 and 6, a distance of 3 gives
        // step 2, a quarter along.
        var step = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Length - 1);
        var stepLength = _distances[step] - _distances[step - 1];
        // Points that coincide make a step of no length, which must not be divided by.
        return (step, stepLength > 0 ? (distance - _distances[step - 1]) / stepLength : 0);
    }

    private static Vector2 Cubic(ReadOnlySpan<Vector2> p, float t)
    {
        var u = 1 - t;
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
