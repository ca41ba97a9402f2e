/*
 * Decides when the joker and wand buttons appear in a deal, and introduces a booster that is new
 * to the player. Both buttons start hidden; once the deal is done and the button rules are
 * calculated, familiar boosters are shown at once and one new booster is kept in
 * _currentOnboarding. Each completed move then checks whether that booster has reached its move
 * count, and if so shows its button and, where allowed, a popup. Either answer to the popup ends
 * in FinishTip, which stores the booster as introduced and clears the field.
 */
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.Unlocks;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell;
using Solitaire.Shell.Scenes;

namespace Solitaire.Features.Onboarding;

/// <summary>Brings the wand and the joker into the bottom bar: the first time in mid-game, and with a tip.</summary>
public sealed class BoosterOnboardingController(Node popups) : SceneSingleton<BoosterOnboardingController>
{
    /// <summary>
    /// The booster still waiting for its introduction in this deal; NONE makes the check after each
    /// move return early.
    /// </summary>
    private PowerUpType _currentOnboarding = PowerUpType.NONE;
    /// <summary>
    /// Stays set after the popup closes, so this controller opens at most one.
    /// </summary>
    private BoosterPopupUI? _popup;

    public bool ShowingJoker { get; private set; }
    public bool ShowingWand { get; private set; }

    private static ButtonActiveHandler Rules => ButtonActiveHandler.Instance;
    private static BoardHandler Table => BoardHandler.Instance;

    public static void AddTo(TableScene scene) => scene.Add(new BoosterOnboardingController(scene.Popups));

    public static ButtonType ConvertPowerupTypeToButtonType(PowerUpType type) =>
        type switch
        {
            PowerUpType.Joker => ButtonType.JokerButton,
            PowerUpType.Wand => ButtonType.WandButton,
            _ => ButtonType.None,
        };

    protected override void OnStart()
    {
        HideAllButtons();
        // The rules are awaited only after the deal, because SetBoosters needs both.
        Table.WhenDealt(this, () => Rules.WhenCalculated(this, SetBoosters));
        Table.OnGameEnded.Subscribe(this, () => _popup?.ForceHidePopup());
        MoveHandler.Instance.onMoveCompleted.Subscribe(this, CheckAndShowIcons);
    }

    /// <summary>
    /// Anything but Joker gives the wand's button, so NONE must be ruled out before calling.
    /// </summary>
    private static Node ButtonOf(PowerUpType booster) =>
        booster == PowerUpType.Joker ? PowerupsHandler.Instance.JokerButton : PowerupsHandler.Instance.WandButton;

    private static void HideAllButtons() =>
        ButtonOf(PowerUpType.Joker).Active = ButtonOf(PowerUpType.Wand).Active = false;

    private static void ShowButton(PowerUpType booster) => ButtonOf(booster).Active = true;

    // A deal has room for one tip. The wand's goes first, by being set last.
    private void SetBoosters()
    {
        // If both boosters are new, the wand overwrites the joker, whose button stays hidden for
        // this deal and whose introduction is not recorded as done.
        Offer(PowerUpType.Joker, StatsHandler.Instance.JokerUsedCount);
        Offer(PowerUpType.Wand, StatsHandler.Instance.WandUsedCount);

        void Offer(PowerUpType booster, int timesUsed)
        {
            var button = ConvertPowerupTypeToButtonType(booster);
            if (!Rules.CanShowButton(button))
                return;

            if (
                Rules.CheckIfAlwaysShown(button)
                || PlayerPrefsConstant.IsBoosterOnboardingDone(booster)
                || timesUsed > 0
            )
                MarkShowing(booster);
            else
                _currentOnboarding = booster;
        }
    }

    private void MarkShowing(PowerUpType booster)
    {
        ShowButton(booster);
        // The or-assignment keeps a flag that is already true when the other booster is marked.
        ShowingJoker |= booster == PowerUpType.Joker;
        ShowingWand |= booster == PowerUpType.Wand;
    }

    private void CheckAndShowIcons()
    {
        var button = ConvertPowerupTypeToButtonType(_currentOnboarding);
        // The count must be exceeded, not just reached: with a move count of 5, the button waits
        // until Moves is 6.
        if (button == ButtonType.None || MoveHandler.Instance.Moves <= Rules.GetMoveCount(button))
            return;

        ShowButton(_currentOnboarding);
        if (Rules.AllowedToShowOnboarding(button))
            StartRoutine(ShowTip());
        else
            FinishTip();
    }

    // Only at the end of the frame is it known whether the move has won the game.
    private IEnumerator ShowTip()
    {
        yield return Wait.EndOfFrame;
        // Leaving here keeps _currentOnboarding, so a tip that was not shown is not stored as
        // done.
        if (_popup is not null || Table.IsGameEnded || Table.CheckIfAllCardsAreRevealed())
            yield break;

        _popup = new BoosterPopupUI(_currentOnboarding, OnBoosterClick, FinishTip);
        popups.Add(_popup).Open();
    }

    private void OnBoosterClick()
    {
        PowerupsHandler.Instance.CheckAndShowAd(_currentOnboarding, skipOnb: true);
        // Must come before FinishTip, which resets _currentOnboarding to NONE.
        MarkShowing(_currentOnboarding);
        FinishTip();
    }

    private void FinishTip()
    {
        PlayerPrefsConstant.SetBoosterOnboardingDone(_currentOnboarding);
        _currentOnboarding = PowerUpType.NONE;
    }
}
