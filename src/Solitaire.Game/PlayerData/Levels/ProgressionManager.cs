namespace Solitaire.PlayerData.Levels;

// Switched off.
public sealed class ProgressionManager
{
    public static GameBonusStructure CurrentGameBonusStructure
    {
        get => Run.Instance.Bonuses;
        set => Run.Instance.Bonuses = value;
    }

    private sealed class Run : PerRun<Run>
    {
        public GameBonusStructure Bonuses = GameBonusStructure.BuiltIn;
    }
}
