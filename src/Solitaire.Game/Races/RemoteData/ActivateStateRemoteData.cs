namespace Solitaire.Races.RemoteData;

/// <summary>An edge of the race chain. It counts wins (type 0) or losses (1); the entry edge comes from no race.</summary>
public sealed record ActivateStateRemoteData(string FromRace = "", string ToRace = "", int WinType = 0, int Amount = 0);
