/*
 * Draws one level of the road and starts it when pressed. Init compares the level's index with the
 * next one to play, which decides the colour, the number, the lock and the press, and tells the
 * linked sticker whether it is reached.
 */
namespace Solitaire.Features.Journey;

/// <summary>A stop on the road: blank until it is reached, and only to be pressed while it is the next level.</summary>
public sealed class JourneyLevelButton : Button
{
    private const float Diameter = 124;

    private readonly Box _disc = new(Palette.Cream, Box.Round);
    private readonly Label _myText = new("", TextStyle.Number.Sized(52));
    private readonly Icon _lock = new("lock", 48, Palette.CreamDark);
    private int _index;

    public JourneyLevelButton()
    {
        this.Sized(Diameter).With(_disc.Fill(), _lock, _myText);
        // The index is read at the press, so a reused button starts the level of its latest Init.
        Clicked.Subscribe(this, () => JourneyMenuController.StartEvent(_index));
    }

    /// <summary>The sticker that reaching it reveals.</summary>
    public JourneyStickerController? LinkedSticker { get; set; }

    public void Init(int activeIndex, int index, bool isReInit, bool progressLocked)
    {
        _index = index;
        Name = $"Level {index + 1}";
        var isReached = index <= activeIndex;
        // With activeIndex 4 and a castle, index 4 is gold, shows 5 and cannot be pressed.
        var isCurrent = index == activeIndex && !progressLocked;
        ShowsState = Interactable = isCurrent;

        var tone =
            isCurrent ? Tone.Green
            : isReached ? Tone.Gold
            : Tone.Cream;
        (_disc.Color, _disc.Lip, _disc.Border) = (tone.Face, (tone.Lip, 10), (Color.White, 6));
        (_myText.Text, _myText.Color) = (isReached ? $"{index + 1}" : "", tone.Ink);
        _lock.Active = !isReached;

        // Only a refresh in place asks for the animation; a module that takes a new place sets the
        // state directly.
        if (isReached && isReInit)
            LinkedSticker?.RevealAnimation();
        else
            LinkedSticker?.SetRevealStatus(isReached);
    }
}
