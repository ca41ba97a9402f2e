using Solitaire.PlayerData.Storage;

namespace Solitaire.Features.Journey;

// Switched off.
public sealed class JourneyEventCondition
{
    public JourneyEventType type => JourneyEventType.None;

    public SaveData? GetSavedGameData() => null;
}
