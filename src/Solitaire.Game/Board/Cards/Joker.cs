using Solitaire.Board.Piles;
using Solitaire.Gameplay.Table;
using Solitaire.Shell;

namespace Solitaire.Board.Cards;

/// <summary>The booster's wild card: it goes on any column and takes any card, but pins the cards it lies on.</summary>
public sealed class Joker() : Card(CardData.Joker)
{
    private const float EntrySeconds = 0.54f;
    private const float EntryFlipSeconds = 0.181f;

    /// <summary>Whether it has entered the tableau.</summary>
    public bool HasInit => ParentDropzone is not null;

    public override DropzoneType DropzoneType => DropzoneType.Joker;

    /// <summary>Tumbles from the booster bar onto a column.</summary>
    public IEnumerator Enter(IDropzone target)
    {
        TweenDuration = EntrySeconds;
        StartRoutine(Tumble());
        yield return Drop(target);
        TweenDuration = null;
    }

    public override bool ValidateDrop(Card card) =>
        ChildDropzone is null && card is not Joker && !card.CheckIfCardHasJokerInChildren();

    public override void ShakeEffect()
    {
        base.ShakeEffect();
        if (ChildDropzone is null)
            MessagePop.ShowMessage(BoardHandler.localizedShiftCardBelowJokerString);
    }

    public override void ShowErrorMessage()
    {
        if (ChildDropzone is not null)
            MessagePop.ShowMessage(BoardHandler.localizedShiftCardBelowJokerString);
    }

    public override string ToString() => CardData.JokerText;

    private IEnumerator Tumble()
    {
        FlipCard();
        yield return Wait.Seconds(EntryFlipSeconds);
        FlipDown();
        yield return Wait.Seconds(EntryFlipSeconds);
        FlipCard();
    }
}
