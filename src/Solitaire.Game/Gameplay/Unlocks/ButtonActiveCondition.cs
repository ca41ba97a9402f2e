namespace Solitaire.Gameplay.Unlocks;

/// <summary>When a feature button is shown and unlocked.</summary>
public sealed record ButtonActiveCondition
{
    /// <summary>The preference key of the counter that the thresholds apply to.</summary>
    public string Condition { get; set; } = "";
    public ButtonType ButtonType { get; init; }

    /// <summary>Negative: always unlocked.</summary>
    public int UnlockValue { get; init; }

    /// <summary>Negative: always shown.</summary>
    public int ShowFromValue { get; init; }
    public bool IsActive { get; init; }
    public bool IsForced { get; init; }
    public bool HasOnboarding { get; init; }
    public int MinMoveCount { get; init; }

    /// <summary>Counter values at which the button is hidden.</summary>
    public IReadOnlyList<int>? ConditionBlackList { get; init; }
}
