namespace Solitaire.Races.RemoteData;

/// <summary>What the screens show of a race. The description may begin with a text key between backticks.</summary>
public sealed record RaceCosmeticData(string title = "", string description = "", string iconKey = "");
