namespace Solitaire.Features.DailyChallenge;

/// <summary>Today's day number, for the leaf of a calendar icon.</summary>
public sealed class DailyDateUI() : Label($"{Clock.Today.Day}", TextStyle.Number);
