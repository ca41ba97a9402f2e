using Solitaire.Races.RemoteData;

namespace Solitaire.Races.Model;

/// <summary>The chain that leads from one race to the next.</summary>
public sealed class StateConditionCalculator : PerRun<StateConditionCalculator>
{
    private IReadOnlyList<StateCondition> _fromToConditions = [];

    public static void InitSolitaire(IEnumerable<ActivateStateRemoteData> edges) =>
        Instance._fromToConditions = [
            .. edges.Select(edge => new GoalBasedStateCondition(edge.FromRace, edge.ToRace, edge.WinType, edge.Amount)),
        ];

    /// <summary>Empty when the chain has no way in.</summary>
    public static string GetFirstRace() => EdgesFrom("").FirstOrDefault()?.ToRace ?? "";

    /// <summary>Where the open edges lead, in the order of the configuration. Null when none is open.</summary>
    public static string[]? GetNextRaces(string currentRace)
    {
        if (currentRace == "")
            return [GetFirstRace()];
        string[] next = [.. EdgesFrom(currentRace).Where(edge => edge.CanMoveTo()).Select(edge => edge.ToRace)];
        return next is [] ? null : next;
    }

    private static IEnumerable<StateCondition> EdgesFrom(string race) =>
        Instance._fromToConditions.Where(edge => edge.FromRace == race);
}
