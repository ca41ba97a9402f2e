/*
 * Measures frames inside this process, each budget on games of its own. The time limits are
 * multiples of the floor, so they move with the speed of the machine, while the response to a
 * click is counted in frames.
 */
using Solitaire.Gameplay.Table;
using Solitaire.Tools.Screens;

namespace Solitaire.Tools.Bench;

internal static class FrameBudgets
{
    private const int DragFrames = 1500;
    private const int Deals = 40;
    private const int LongestResponse = 30;

    public static IEnumerable<Budget> Measure(double floor)
    {
        yield return new Budget("a frame while a card is dragged, median", Drag(), 2 * floor, "ms");
        var (screen, slowest) = SlowestScreen();
        yield return new Budget($"the slowest screen ({screen}), 99th percentile", slowest, 20 * floor, "ms");
        yield return new Budget("building the scene for a new deal", SceneBuild(), 60 * floor, "ms");
        yield return new Budget("click to first movement", Response(), 2, "frames");
    }

    private static double Drag()
    {
        using var monitor = new Monitor();
        using var game = GameDriver.Launch(MidGame.Profile);
        // The press is never released, so each pointer move below drags the column.
        game.Press(game.Aim(MidGame.Column));
        // The two periods differ, so the path would close only after some 4,480 frames, well
        // beyond the 1,500 drawn.
        return Enumerable
            .Range(0, DragFrames)
            .Select(frame => new Vector2(400 * MathF.Sin(frame / 23f), 300 * MathF.Cos(frame / 31f)))
            .Select(point => monitor.Frame(game, () => game.App.Pointer.Move(point)))
            .Median();
    }

    private static (string Screen, double Milliseconds) SlowestScreen()
    {
        using var camera = new FrameCamera();
        foreach (var tour in ITour.All)
            tour.Run(camera);
        // At least one screen must have been taken, as MaxBy throws on an empty list of tuples.
        return camera.Screens.MaxBy(screen => screen.Milliseconds);
    }

    private static double SceneBuild()
    {
        using var monitor = new Monitor();
        using var game = GameDriver.Launch(MidGame.Profile);
        // WaitUntilReady runs as an argument, before the clock starts, so only the frame that
        // restarts the level is timed.
        return Enumerable
            .Range(0, Deals)
            .Select(_ => monitor.Frame(game.WaitUntilReady(), RestartLevel.OnClickFromButton))
            .Median();
    }

    private static int Response()
    {
        using var game = GameDriver.Launch(MidGame.Profile);
        var card = game.Find(MidGame.Playable);
        var start = card.WorldPosition;
        game.Press(game.Aim(card)).App.Pointer.Release();
        var frames = 0;
        // A card that never moves ends the count at 30, which misses the budget instead of hanging
        // the run.
        for (; card.WorldPosition == start && frames < LongestResponse; frames++)
            game.Step();
        return frames;
    }
}
