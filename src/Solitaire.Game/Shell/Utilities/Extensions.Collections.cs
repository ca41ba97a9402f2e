namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    public static float GetRandomValue(this RangedValue<float> range) => Rng.Shared.Range(range.min, range.max);

    /// <summary>A fraction is drawn and cut off, so the maximum itself all but never comes.</summary>
    public static int GetRandomValue(this RangedValue<int> range) => (int)Rng.Shared.Range((float)range.min, range.max);

    /// <summary>Shuffles the list in place, and hands it back.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        Rng.Shared.Shuffle(list);
        return list;
    }

    public static int[] SwapIndex(this int[] values, int a, int b)
    {
        (values[a], values[b]) = (values[b], values[a]);
        return values;
    }

    public static IEnumerable<T> GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>().Order();

    /// <summary>Journey conditions have no short form: every one reads as none.</summary>
    public static string SerializeJourneyEventToMinimal(object? condition) => "NULL";
}
