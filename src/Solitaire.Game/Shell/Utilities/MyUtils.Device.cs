/*
 * Answers small questions about screen orientation and the network, and makes identifiers from the
 * shared random source.
 */
using Solitaire.Platform;
using Solitaire.Shell.Orientation;

namespace Solitaire.Shell.Utilities;

public static partial class MyUtils
{
    public static bool IsLandscapeOrientation(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    public static bool IsInternetAvailable() => Network.IsReachable;

    /// <summary>
    /// The check runs on the caller's thread before this returns, so the task is already complete.
    /// </summary>
    public static Task<bool> IsInternetAvailableAsync() => Task.FromResult(IsInternetAvailable());

    public static Guid GenerateGuid() => Rng.Shared.NextGuid();
}
