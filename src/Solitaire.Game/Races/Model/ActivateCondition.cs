using Solitaire.Platform.Storage;

namespace Solitaire.Races.Model;

/// <summary>What must hold before a race is offered or resumed.</summary>
public abstract class ActivateCondition
{
    public abstract bool CanActivate();
}

/// <summary>Each counter has reached its minimum. One that was never written fails even a minimum of 0.</summary>
public sealed class PrefActivateCondition(IEnumerable<KeyValuePair<string, int>> minimums) : ActivateCondition
{
    public override bool CanActivate() =>
        minimums.All(minimum => Prefs.HasKey(minimum.Key) && Prefs.GetInt(minimum.Key) >= minimum.Value);
}
