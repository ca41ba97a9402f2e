using Solitaire.Shell.Transitions;

namespace Solitaire.Look;

/// <summary>A dialog that belongs to no manager, and dims the screen by itself.</summary>
public class Dialog : PlacedPanel
{
    private const float Seconds = 0.25f;

    public Dialog(string title, Tone? ribbon = null)
    {
        Add(new Dimmer());
        Frame = Add(new DialogFrame(title, OnCloseClicked, ribbon));
        Transition = new EntryTransitionUI(EntryTransitionUI.TypeOfTransition.Fade)
        {
            ScaleTarget = Frame,
            SlideInDuration = Seconds,
            SlideOutDuration = Seconds,
        };
    }

    public DialogFrame Frame { get; }
    public Column Body => Frame.Body;
}
