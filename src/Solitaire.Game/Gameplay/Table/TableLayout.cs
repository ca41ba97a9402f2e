using Solitaire.Board.Cards;
using Solitaire.Board.Deals;

namespace Solitaire.Gameplay.Table;

/// <summary>Where the piles lie, measured from the centre of the canvas.</summary>
public static class TableLayout
{
    private const float Pitch = 152.5f;
    private const float TopRowY = 550;
    private const float TableauY = 302;
    private const float WasteFanWidth = 112;
    private const int LastSlot = Deck.ColumnCount - 1;

    public static Vector2 Column(int index) => new(SlotX(index), TableauY);

    public static Vector2 Foundation(int index, bool isLeftHanded) =>
        new(SlotX(isLeftHanded ? Deck.ColumnCount - CardData.SuitCount + index : index), TopRowY);

    public static Vector2 Stock(bool isLeftHanded) => new(SlotX(isLeftHanded ? 0 : LastSlot), TopRowY);

    /// <summary>The place of the waste's top card. Its fan opens to the left for either hand.</summary>
    public static Vector2 Waste(bool isLeftHanded) =>
        new(isLeftHanded ? SlotX(1) + WasteFanWidth : SlotX(LastSlot - 1), TopRowY);

    private static float SlotX(int slot) => (slot - LastSlot / 2f) * Pitch;
}
