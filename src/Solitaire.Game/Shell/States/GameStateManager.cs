using Solitaire.Ads;

namespace Solitaire.Shell.States;

/// <summary>Follows the game's state and the open menus, for the ads' sake. Both outlive the scene.</summary>
public sealed class GameStateManager : Node
{
    public static GameStates CurrentState => State.Instance.Game;

    /// <summary>The open menus that hide the banner, in the order they were opened.</summary>
    public static IReadOnlyList<MenuStates> CurrentMenuStates => State.Instance.Menus;

    public static void EnableMenuState(MenuStates state)
    {
        if (CurrentMenuStates.Contains(state) || !CheckIfMenuDisabled(state))
            return;
        State.Instance.Menus.Add(state);
        GameEvents.Instance.OnMenuStateChanged.Raise(CurrentMenuStates);
    }

    public static void DisableMenuState(MenuStates state)
    {
        if (State.Instance.Menus.Remove(state))
            GameEvents.Instance.OnMenuStateChanged.Raise(CurrentMenuStates);
    }

    /// <summary>Whether this player's ad settings hide the banner behind that menu.</summary>
    public static bool CheckIfMenuDisabled(MenuStates state) =>
        (AdsHelper.adSetsData.bannerDisabledPanels ?? []).Any(name =>
            state.ToString().Equals(name?.Trim(), StringComparison.OrdinalIgnoreCase)
        );

    protected override void OnCreate()
    {
        var events = GameEvents.Instance;
        Follow(events.OnHomeSceneStarted, GameStates.GameDealing);
        Follow(events.OnGameDealt, GameStates.GameDealt);
        Follow(events.OnGameStarted, GameStates.GameStarted);
        Follow(events.OnGameEnded, GameStates.GameEnded);
    }

    private void Follow(Signal signal, GameStates state) => signal.Subscribe(this, () => State.Instance.Game = state);

    private sealed class State : PerRun<State>
    {
        public GameStates Game { get; set; } = GameStates.Loading;
        public List<MenuStates> Menus { get; } = [];
    }
}
