using Solitaire.Shell.Utilities;

namespace Solitaire.Races.RemoteData;

/// <summary>The speed range of each opponent at one difficulty.</summary>
public sealed record BotDifficultyRemoteData
{
    public string difficulty { get; set; } = "";
    public IReadOnlyList<RangedValue<float>> botDifficulties { get; set; } = [];
}
