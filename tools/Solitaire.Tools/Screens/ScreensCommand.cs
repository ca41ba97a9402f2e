/*
 * Builds the screens command, which photographs the game and fails on faults of layout. Run gives
 * each chosen tour its own StillCamera through Take, in parallel, then adds up what the cameras
 * noted. No list is shared between tours, so none needs a lock.
 */
using System.CommandLine;

namespace Solitaire.Tools.Screens;

internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Run only the tours whose name holds this text." };
        var command = new Command("screens", "Photograph every screen, and report faults of layout.") { folder, only };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        folder.Create();
        // Without --only the text is empty, which any name contains, so no tour is left out.
        var cameras = ITour
            .All.Where(tour => tour.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .Select(tour => Take(tour, new StillCamera(folder)))
            .ToList();

        // Sorted because a parallel query without AsOrdered gives its results in no fixed order.
        var faults = cameras.SelectMany(camera => camera.Faults).Order().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{cameras.Sum(camera => camera.Pictures.Count)} pictures in {folder}, {faults.Count} faults."
        );
        return faults.Count == 0 ? 0 : 1;
    }

    private static StillCamera Take(ITour tour, StillCamera camera)
    {
        try
        {
            tour.Run(camera);
        }
        catch (Exception exception)
        {
            // A tour that throws loses only its remaining pictures; uncaught, it would end the
            // whole run.
            camera.Faults.Add($"{tour.GetType().Name} stopped: {exception}");
        }
        return camera;
    }
}
