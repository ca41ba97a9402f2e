/*
 * Names the stages GameStateManager moves through on GameEvents signals, starting at Loading.
 */
namespace Solitaire.Shell.States;

public enum GameStates
{
    Loading,
    GameDealing,
    GameDealt,
    GameStarted,
    GameEnded,
}
