/*
 * Gathers the signals that report the player's progress, coins, popups and menus, so that raisers
 * and listeners need not know each other; GameStateManager turns four of them into the current
 * GameStates value.
 */
namespace Solitaire.Shell.States;

/// <summary>Where the player is. The event logger raises dealt, started and ended as it records them.</summary>
public sealed class GameEvents : PerRun<GameEvents>
{
    public Signal OnHomeSceneStarted { get; } = new();
    public Signal OnSaveDataLoaded { get; } = new();
    public Signal OnOnboardingStarted { get; } = new();
    public Signal<int> OnOnboardingStep { get; } = new();
    public Signal OnOnboardingEnded { get; } = new();
    public Signal OnGameDealt { get; } = new();
    public Signal OnGameStarted { get; } = new();
    public Signal OnGameEnded { get; } = new();
    public Signal<string> OnBoosterUsed { get; } = new();
    public Signal<int, string> OnCoinsEarned { get; } = new();
    public Signal<int, string> OnCoinsSpend { get; } = new();
    public Signal<string, string, string> OnPopupActionTriggered { get; } = new();
    public Signal<string, string> OnPopupView { get; } = new();
    public Signal<string> OnStoreOpen { get; } = new();
    public Signal<string> OnSettingsOpen { get; } = new();
    public Signal<int, string> OnRatingSubmitted { get; } = new();
    /// <summary>
    /// GameStateManager passes its own list, not a copy, so a listener that keeps it sees later
    /// changes too. It raises this only after a menu was really added or removed.
    /// </summary>
    public Signal<IReadOnlyList<MenuStates>> OnMenuStateChanged { get; } = new();
}
