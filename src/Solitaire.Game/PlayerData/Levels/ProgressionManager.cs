using Solitaire.Platform.Storage;
using Solitaire.Shell;

namespace Solitaire.PlayerData.Levels;

/// <summary>The player's experience, and the level and rank title that it makes.</summary>
public sealed partial class ProgressionManager : SceneSingleton<ProgressionManager>
{
    public const string XpKey = "currentXP";

    private const int StepsPerGrant = 10;
    private const float StepSeconds = 0.1f;

    private static readonly IReadOnlyList<(int Level, string Title)> rankTitles =
    [
        (1, "Noob"),
        (2, "Beginner"),
        (5, "Journeyman"),
        (10, "Expert"),
        (15, "Master"),
        (30, "Ace"),
        (50, "Dominator"),
        (100, "Legend"),
    ];

    private bool _isAddingXP;
    private int _xpDelta;

    /// <summary>All the experience ever earned.</summary>
    public int CurrentXP
    {
        get => Prefs.GetInt(XpKey);
        private set => Prefs.SetInt(XpKey, value);
    }

    public int CurrentLevel { get; private set; }

    /// <summary>Raised with each step that is counted, before the level is.</summary>
    public Signal<int> OnXpUpdated { get; } = new();

    /// <summary>Raised once for a step, however many levels it climbs.</summary>
    public Signal OnLevelUpdated { get; } = new();

    public static int GetXpRequiredForNextLevel(int level) => level < 3 ? 10 * level : 20 * level - 20;

    public int GetLevel() => Progress().Level;

    public int GetXpGainedForNextLevel() => Progress().Gained;

    /// <summary>The key of its words in <see cref="Shell.Texts.TextTable.Gameplay"/>.</summary>
    public string GetCurrentRankTitle() => rankTitles.Last(rank => rank.Level <= CurrentLevel).Title;

    public int GetNextTitleLevel() =>
        rankTitles.FirstOrDefault(rank => rank.Level > CurrentLevel, rankTitles[^1]).Level;

    /// <summary>Counts it in steps that can be watched. What is left when the scene goes is counted then.</summary>
    public void AddXp(int xp)
    {
        _xpDelta = Counts.Add(_xpDelta, xp);
        if (!_isAddingXP)
            StartRoutine(CountInSteps());
    }

    public void IncrementXP(int xp)
    {
        CurrentXP = Counts.Add(CurrentXP, xp);
        if (xp > 0)
            OnXpUpdated.Raise(xp);
        if (GetLevel() <= CurrentLevel)
            return;
        CurrentLevel = GetLevel();
        OnLevelUpdated.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentLevel = GetLevel();
    }

    // This comes before any destroy hook of the scene, and so before the save that goes to the cloud on leaving.
    protected override void OnDisable()
    {
        if (_xpDelta > 0)
            CurrentXP = Counts.Add(CurrentXP, _xpDelta);
        _xpDelta = 0;
    }

    private (int Level, int Gained) Progress()
    {
        var (level, rest) = (1, CurrentXP);
        while (rest >= GetXpRequiredForNextLevel(level))
            rest -= GetXpRequiredForNextLevel(level++);
        return (level, rest);
    }

    private IEnumerator CountInSteps()
    {
        _isAddingXP = true;
        var step = _xpDelta <= StepsPerGrant ? _xpDelta : _xpDelta / StepsPerGrant;
        while (_xpDelta > 0)
        {
            var xp = Math.Min(_xpDelta, step);
            _xpDelta -= xp;
            IncrementXP(xp);
            yield return Wait.Seconds(StepSeconds);
        }
        _isAddingXP = false;
    }
}
