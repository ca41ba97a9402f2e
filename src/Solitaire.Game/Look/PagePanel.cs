using Solitaire.Shell.Panels;
using Solitaire.Shell.Transitions;

namespace Solitaire.Look;

/// <summary>A full-screen page for a <see cref="UIPanelManager"/>.</summary>
public class PagePanel : DefaultUIPanel
{
    public PagePanel(PanelType type, string title)
        : base(type)
    {
        Frame = new PageFrame(title, OnCloseClicked);
        Portrait = Add(new DefaultUIChild().Fill().With(Frame));
        Transition = new TransitionUI { IsInverted = true };
    }

    public PageFrame Frame { get; }
    public Column Body => Frame.Body;

    /// <summary>What the frame's close button does.</summary>
    protected virtual void OnCloseClicked() => HidePanel();
}
