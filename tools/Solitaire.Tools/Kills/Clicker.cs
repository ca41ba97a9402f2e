/*
 * Turns a Glimpse into at most one mouse click. Act has Choose draw a target by the weights in
 * Likes, scales its place to pixels by the window size that xdotool tells, sends the click and
 * then waits. The wait comes even without a click, which keeps a caller that loops over Act from
 * spinning.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Solitaire.Shell.Developer;

namespace Solitaire.Tools.Kills;

/// <summary>A hasty player with a real mouse, who plays cards, uses boosters, shops and takes whatever is offered.</summary>
internal sealed class Clicker(Rng random)
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.2);

    /// <summary>Patterns of a target's path, and how much each is liked when it is there.</summary>
    private static readonly IReadOnlyList<(string Pattern, int Weight)> Likes =
    [
        ("PurchaseDialog/.*Buy$|Claim[^/]*$|WinPanelUI/.*New Deal$|Auto-Complete$|Try It$|Box \\d$", 300),
        ("/\\d+[CDHS]$", 30),
        ("/Stock$", 20),
        ("VIPShopHandler/.*Buy$", 10),
        ("/Close$", 10),
        ("Bottom bar/.*(Wand|Joker|Hint|Undo)$", 20),
        ("/Coins$|Bottom bar/.*Menu$", 8),
        ("PlayMenuUI/.*(Themes|Spin)$|Free spin$", 60),
        ("ThemesPanelUI/.* \\d+$", 40),
    ];

    /// <summary>
    /// Stays null while no window is found, so that the next Act with a target measures again; once
    /// known, the size is kept.
    /// </summary>
    private Viewport? _window;

    public void Act(Glimpse glimpse)
    {
        if (Choose(glimpse.Targets) is { } target && (_window ??= MeasureWindow()) is { } window)
        {
            // Targets count from the middle of the window with y upwards, pixels from its top
            // left: at 800 by 600 and 100 pixels per unit, (-2, 1.5) becomes (200, 150).
            var x = (int)(window.Width / 2f + target.X * window.PixelsPerUnit);
            var y = (int)(window.Height / 2f - target.Y * window.PixelsPerUnit);
            OnWindow("mousemove", "--window", "%1", $"{x}", $"{y}", "click", "--window", "0", "1");
        }
        Task.Delay(Pause).Wait();
    }

    private static Viewport? MeasureWindow() =>
        Regex.Match(OnWindow("getwindowgeometry"), @"Geometry: (\d+)x(\d+)") is { Success: true } size
            ? new Viewport(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value))
            : null;

    private static string OnWindow(params string[] commands)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", SolitaireGame.Title, .. commands])
            {
                RedirectStandardOutput = true,
                // It complains when the window is killed under it.
                RedirectStandardError = true,
            }
        )!;
        return xdotool.StandardOutput.ReadToEnd();
    }

    private Glimpse.Target? Choose(List<Glimpse.Target> targets)
    {
        // The matches of a pattern enter as one list, repeated by its weight: ten cards (30)
        // beside the stock (20) get three chances in five together, not each. Without a match the
        // choice is among all targets, and without targets it is null.
        var lots = Likes
            .SelectMany(like =>
                Enumerable.Repeat(targets.FindAll(target => Regex.IsMatch(target.Path, like.Pattern)), like.Weight)
            )
            .Where(liked => liked.Count > 0)
            .DefaultIfEmpty(targets)
            .ToList();
        return random.Pick(lots) is { Count: > 0 } choices ? random.Pick(choices) : null;
    }
}
