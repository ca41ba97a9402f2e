/*
 * Holds a measurement against its limit, which may be reached but not passed, and prints both as a
 * table row.
 */
namespace Solitaire.Tools.Bench;

internal sealed record Budget(string What, double Measured, double Limit, string Unit)
{
    public bool IsMet => Measured <= Limit;

    public override string ToString() =>
        FormattableString.Invariant(
            $"| {What} | {Measured:0.##} {Unit} | {Limit:0.##} {Unit} | {(IsMet ? "met" : "MISSED")} |"
        );
}
