/*
 * Puts two ways on before the player: a wand, possibly for an ad, or giving the game up through
 * RestartLevel. Text and bar are set anew at each opening, and each outcome is recorded under the
 * same popup name.
 */
using Solitaire.Analytics;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Gameplay.Table;

/// <summary>Offers a wand to a player who is about to give up.</summary>
public sealed class NewDealPromptUI : Dialog
{
    private const string PopupName = "continue_game";

    private readonly Label _text = new("", TextStyle.Body);
    private readonly ProgressBar _progress = new(640, 36, Tone.Gold);
    private readonly TextButton _wandButton;

    public NewDealPromptUI()
        : base("Keep Going?")
    {
        _wandButton = Button.WatchAd("Use a Wand", UseWand);
        Frame.Illustrate("wand");
        Body.Add(
            _text,
            _progress,
            _wandButton.Sized(640, 132),
            Button.Secondary("New Deal", NewDealClicked).Sized(640, 132)
        );
    }

    /// <summary>
    /// The bar follows the move count alone, not the state of the piles: 25 moves show 0.25, 26
    /// show 0.55 and 51 show 0.85.
    /// </summary>
    protected override void OnOpening()
    {
        (_progress.Value, _text.Text) = MoveHandler.Instance.Moves switch
        {
            <= 25 => (0.25f, "You have only just begun. A wand can open up this deal."),
            <= 50 => (0.55f, "You are well on your way. A wand can get you moving again."),
            _ => (0.85f, "You have come a long way! A wand may be all you need."),
        };
        // The ad icon appears only when the player has no wand left.
        _wandButton.Icon.Active = InventoryHandler.Instance.PowerUps.wands < 1;
        EventLogger.Instance.RecordPopup(PopupName, "viewed");
    }

    private void UseWand()
    {
        PowerupsHandler.Instance.CheckAndShowAd(PowerUpType.Wand);
        Close();
        EventLogger.Instance.RecordPopup(PopupName, "wand_used");
    }

    /// <summary>
    /// FailedLevel decides whether this counts as a loss, and does nothing if a scene switch is
    /// under way; the click is recorded regardless.
    /// </summary>
    private static void NewDealClicked()
    {
        EventLogger.Instance.RecordPopup(PopupName, "closed");
        RestartLevel.FailedLevel();
    }
}
