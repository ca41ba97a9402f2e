using Solitaire.Board.Scoring;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Shell.Scenes;

/// <summary>What one game scene leaves in the preferences to tell the next what to deal.</summary>
public static class DealPrefs
{
    /// <summary>In place of a difficulty: leave the stored one.</summary>
    public const int KeepDifficulty = -1;

    public const string DifficultyKey = "diff";
    public const string ReplayRequestedKey = "loadFirstTime";
    public const string ReplayCountKey = "replayCount";
    public const string LastGameReplayedKey = "lastGameReplayed";
    public const string OnboardingDoneKey = "onboardingDone";

    private const string ScoringKey = "dealScoringMode";

    public static bool IsReplayRequested
    {
        get => Prefs.GetInt(ReplayRequestedKey) == 1;
        set => Prefs.SetInt(ReplayRequestedKey, value ? 1 : 0);
    }

    /// <summary>The deal is a second try, so its first move counts as a replay and not as a game played.</summary>
    public static bool LastGameReplayed
    {
        get => Prefs.GetInt(LastGameReplayedKey) != 0;
        set => Prefs.SetInt(LastGameReplayedKey, value ? 1 : 0);
    }

    /// <summary>A deal is under way, so a saved board may be resumed.</summary>
    public static bool IsGameStarted
    {
        get => PlayerPrefsConstant.GameStartedCounter.GetPrefs() == 1;
        set => PlayerPrefsConstant.GameStartedCounter.SavePrefs(value ? 1 : 0);
    }

    /// <summary>The scoring that the deal under way was begun in. A saved board holds only the score.</summary>
    public static ScoringMode? Scoring
    {
        get => (ScoringMode)Prefs.GetInt(ScoringKey, -1) is var mode && Enum.IsDefined(mode) ? mode : null;
        set => Prefs.SetInt(ScoringKey, (int?)value ?? -1);
    }

    public static bool IsOnboardingDone
    {
        get => Prefs.GetInt(OnboardingDoneKey) != 0;
        set => Prefs.SetInt(OnboardingDoneKey, value ? 1 : 0);
    }
}
