/*
 * Times an action and sums up samples by nearest rank, so a percentile is one of the samples and
 * never a mean of two.
 */
using System.Diagnostics;

namespace Solitaire.Tools.Bench;

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Of 7 samples the median is index 3, and of 200 the 99th percentile is index 197. An
        // empty list gives index -1 and throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
