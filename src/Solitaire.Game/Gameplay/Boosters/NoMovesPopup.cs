/*
 * Lays out the whole dialog in its constructor, according to the booster it is given. A joker or a
 * wand gets a row with an offer and a help button; for any other value the topic is null and only
 * the new deal remains. Whatever the offer says, its click runs Take, which leaves the using,
 * buying or earning to PowerupsHandler.
 */
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Wallet;

namespace Solitaire.Gameplay.Boosters;

/// <summary>Tells the player that no hint is left, and offers a joker, a wand or only a new deal.</summary>
public sealed class NoMovesPopup : Dialog
{
    private const float ButtonWidth = 640;
    private const float ButtonHeight = 132;

    public NoMovesPopup(PowerUpType booster)
        : base("No More Moves")
    {
        var (topic, text) = booster switch
        {
            PowerUpType.Joker => (HelpTopic.Joker, "A joker takes any card, and could be just what this deal needs."),
            PowerUpType.Wand => (HelpTopic.Wand, "A wand can fetch the next card that you need, wherever it hides."),
            _ => (null, "We see no useful move. Undo a few, or try a new deal."),
        };
        Frame.Illustrate(topic?.IconName ?? "cards");
        Body.Add(new Label(text, TextStyle.Body));
        if (topic is not null)
            Body.Add(
                new Node()
                    .Sized(ButtonWidth, ButtonHeight)
                    .With(
                        Offer(booster).Sized(ButtonWidth - 124, ButtonHeight).Dock(Anchor.Left),
                        new HelpButtonUI(topic).Dock(Anchor.Right)
                    )
            );
        Body.Add(Button.Secondary("New Deal", RestartLevel.FailedLevel).Sized(ButtonWidth, ButtonHeight));
    }

    private TextButton Offer(PowerUpType booster)
    {
        // A booster in stock is offered for use; otherwise a joker costs 25 coins and a wand an
        // ad.
        return InventoryHandler.Instance.HasPowerUp(booster) ? Button.Primary($"Use a {booster}", Take)
            : booster == PowerUpType.Joker ? Button.Price(PowerUpsRewardData.JokerCoinCost, Take).Named("Buy a Joker")
            : Button.WatchAd("Get a Wand", Take);

        void Take()
        {
            // The dialog goes first, since the next call may open the help box or start a card
            // move.
            Close();
            PowerupsHandler.Instance.CheckAndShowAd(booster);
        }
    }
}
