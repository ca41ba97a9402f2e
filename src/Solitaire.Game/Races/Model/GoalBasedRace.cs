/*
 * Judges a race by the counter growth that RaceGoalTracker holds under its raceID.
 */
using Solitaire.Races.Progress;

namespace Solitaire.Races.Model;

public sealed class GoalBasedRace : Race
{
    public override bool GoalCompleted()
    {
        // An untracked race would read as not completed, so it is taken up first.
        ActivateRace();
        return RaceGoalTracker.GoalCompleted(raceID);
    }

    public override void ActivateRace() => RaceGoalTracker.AddRace(raceID, goal.Key, goal.Value, maxTime);
}
