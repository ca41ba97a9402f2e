namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    public static Guid GenerateGuid() => Rng.Shared.NextGuid();
}
