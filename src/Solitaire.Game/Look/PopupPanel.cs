/*
 * Puts a dialog frame inside a managed panel, which shows and hides it by scaling the frame.
 */
using Solitaire.Shell.Panels;
using Solitaire.Shell.Transitions;

namespace Solitaire.Look;

/// <summary>A dialog for the <see cref="PopupUIManager"/>.</summary>
public class PopupPanel : DefaultUIPanel
{
    public PopupPanel(PanelType type, string title, Tone? ribbon = null)
        : base(type)
    {
        // The handler is virtual, so a subclass's override answers the close button.
        Frame = new DialogFrame(title, OnCloseClicked, ribbon);
        Portrait = Add(new DefaultUIChild().Fill().With(Frame));
        // Needs Frame to be set already, as that is what it scales.
        Transition = new TransitionUI(TransitionUI.TypeOfTransition.Scale) { ScalePopup = Frame, OutDuration = 0.25f };
    }

    public DialogFrame Frame { get; }
    public Column Body => Frame.Body;

    /// <summary>What the frame's close button does.</summary>
    protected virtual void OnCloseClicked() => HidePanel();
}
