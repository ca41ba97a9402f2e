/*
 * Ends the launch with a message and exit code 1, since CommandLine.Refusal accepts it.
 */
namespace Solitaire.Desktop;

internal sealed class NoDisplayException(string? reason)
    : Exception($"{SolitaireGame.Title} needs a display to open its window on: {reason}");
