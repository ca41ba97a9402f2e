using Solitaire.PlayerData.Storage;

namespace Solitaire.Services.RemoteConfig;

/// <summary>A half-played board for the deal pool. Only the board is used.</summary>
public sealed record HalfGamesWithPrompt(SaveData? halfGame, string? prompt, bool showAce);
