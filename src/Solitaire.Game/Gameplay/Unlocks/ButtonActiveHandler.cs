using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;

namespace Solitaire.Gameplay.Unlocks;

/// <summary>Works out from the configured rules which feature buttons are shown, locked, or due to be presented.</summary>
public sealed class ButtonActiveHandler : SceneSingleton<ButtonActiveHandler>
{
    public const string localizedButtonLockToast = "Win {0} more to unlock";

    private const int DefaultMoveCount = 20;

    private static readonly SaveMetadata ListKey = new("b-buttonActive", "minimalForcedButton");

    /// <summary>For each forced button, whether its locked icon is the one that the table shows for its counter.</summary>
    public Dictionary<ButtonType, bool> LockedButtonsOnGameScreen { get; } = [];

    /// <summary>The forced button whose counter stands exactly at its unlock value.</summary>
    public ButtonType? forcedButtonType { get; private set; }

    /// <summary>The buttons that were unlocked with no more than a red dot.</summary>
    public List<ButtonType> minimalForcedButtonList { get; private set; } = [];

    public bool CalculatedButtonActive { get; private set; }
    public Signal OnFetchedList { get; } = new();

    /// <summary>The forced button, unless it has been presented already.</summary>
    public ButtonType? ButtonToPresent =>
        forcedButtonType is { } button && !PlayerPrefsConstant.GetForceButtonOnboardingDone(button) ? button : null;

    private static ButtonActiveCondition[] Rules => RemoteConfigConstants.ButtonActiveConditions;

    public static void AddTo(TableScene scene)
    {
        scene.Add(new ButtonActiveHandler());
        var selector = TableHud.Instance.RightIcons.Add(new CurrentActiveGameScreenButtonSelector());
        scene.Overlay.Add(new ForceButtonController(selector));
        QueueBasedPopupHandler.Instance.Join(QueueBasedPopupType.ForceButton);
    }

    /// <summary>Acts once: now, or as soon as the rules have been evaluated.</summary>
    public void WhenCalculated(SceneObject owner, Action action)
    {
        if (CalculatedButtonActive)
        {
            action();
            return;
        }
        IDisposable? waiting = null;
        waiting = OnFetchedList.Subscribe(
            owner,
            () =>
            {
                waiting!.Dispose();
                action();
            }
        );
    }

    public ButtonActiveCondition? GetButtonActiveCondition(ButtonType buttonType) =>
        Array.Find(Rules, rule => rule.ButtonType == buttonType);

    public bool IsButtonActive(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType) is { Condition: not "" } rule && HasReached(rule, rule.UnlockValue);

    public bool CanShowButton(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType) is { Condition: not "", IsActive: true } rule
        && rule.ConditionBlackList?.Contains(Counter(rule)) is not true
        && HasReached(rule, rule.ShowFromValue);

    public bool CheckIfAlwaysShown(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType) is { IsActive: true, ShowFromValue: < 0 };

    public bool AllowedToShowOnboarding(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType) is { HasOnboarding: true };

    public int GetMoveCount(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType)?.MinMoveCount ?? DefaultMoveCount;

    /// <summary>The wins missing for the journey are those of its own rule, which opens it.</summary>
    public int? GetAmountLeftForCondition(ButtonType buttonType) =>
        GetButtonActiveCondition(buttonType) is { } rule
            ? buttonType == ButtonType.Journey
                ? JourneyUtils.WinsToUnlock
                : rule.UnlockValue - Counter(rule)
            : null;

    public bool RequireMinimalOnboarding(ButtonType buttonType) =>
        !PlayerPrefsConstant.GetForceButtonOnboardingDone(buttonType) && minimalForcedButtonList.Contains(buttonType);

    public void MarkMinimalOnboardingDone(ButtonType buttonType)
    {
        if (!minimalForcedButtonList.Remove(buttonType))
            return;
        SaveList();
        PlayerPrefsConstant.SetForceButtonOnboardingDone(buttonType);
    }

    protected override void OnStart()
    {
        minimalForcedButtonList = SaveSystem.GetData<List<ButtonType>>(ListKey, attemptRecover: true) ?? [];
        FirebaseInitializer.WhenFetched(this, CalculateLockedButtonsForGameScreenIcon);
    }

    private static int Counter(ButtonActiveCondition rule) => Prefs.GetInt(rule.Condition);

    private static bool HasReached(ButtonActiveCondition rule, int threshold) =>
        threshold < 0 || Counter(rule) >= threshold;

    // The journey's rule presents its unlock, but a journey that is open already is not shown locked.
    private static bool IsNextToUnlock(ButtonActiveCondition rule) =>
        Counter(rule) is >= 0 and var count
        && count < rule.UnlockValue
        && rule.ShowFromValue <= count
        && (rule.ButtonType != ButtonType.Journey || !JourneyUtils.IsUnlocked);

    private void CalculateLockedButtonsForGameScreenIcon()
    {
        var active = Rules.Where(rule => rule is { IsActive: true, Condition: not "" }).ToList();
        // Of two forced rules for one button, the first holds.
        var forced = active.Where(rule => rule.IsForced).DistinctBy(rule => rule.ButtonType).ToList();

        LockedButtonsOnGameScreen.Clear();
        foreach (var ofOneCounter in forced.GroupBy(rule => rule.Condition))
        {
            var shown = ofOneCounter.OrderBy(rule => rule.UnlockValue).FirstOrDefault(IsNextToUnlock);
            foreach (var rule in ofOneCounter)
                LockedButtonsOnGameScreen[rule.ButtonType] = rule == shown;
        }

        forcedButtonType = forced.FindLast(rule => Counter(rule) == rule.UnlockValue)?.ButtonType;
        var unlockedQuietly = active.Where(rule => !rule.IsForced && Counter(rule) == rule.UnlockValue);
        minimalForcedButtonList = [.. minimalForcedButtonList.Union(unlockedQuietly.Select(rule => rule.ButtonType))];
        SaveList();

        CalculatedButtonActive = true;
        OnFetchedList.Raise();
    }

    // The last entry stays in the file when the list empties. Its onboarding flag makes that harmless.
    private void SaveList()
    {
        if (minimalForcedButtonList.Count > 0)
            SaveSystem.AppendToSave(ListKey, minimalForcedButtonList, forceSave: true);
    }
}
