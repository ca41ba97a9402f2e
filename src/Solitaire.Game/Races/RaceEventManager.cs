namespace Solitaire.Races;

// Switched off.
public sealed class RaceEventManager : PerRun<RaceEventManager>
{
    public void SetRaceEventDataFromFirebase(string text) { }
}
