/*
 * Each click announces a popup screen, logs the help view and then opens the box with the topic
 * held at that moment.
 */
using Solitaire.Analytics;

namespace Solitaire.Gameplay.Boosters;

/// <summary>A small info button, which opens the help box on its topic.</summary>
public sealed class HelpButtonUI : IconButton
{
    public HelpButtonUI(HelpTopic topic)
        : base("info", Tone.Blue)
    {
        (Name, Topic) = ("Help", topic);
        Clicked.Subscribe(this, ShowHelpBox);
    }

    public HelpTopic Topic { get; private set; }

    /// <summary>
    /// Replaces the topic with a changed copy, so the shared HelpTopic.Joker and HelpTopic.Wand
    /// keep their own text.
    /// </summary>
    public void UpdateTitle(string text) => Topic = Topic with { Title = text };

    public void UpdateHelpMessage(string text) => Topic = Topic with { Message = text };

    public void ShowHelpBox()
    {
        GameFlowEvents.Instance.OnScreenChanged.Raise(
            new("HelpBox", Topic.Title, GameFlowEvents.ScreenChangeType.Popup)
        );
        EventLogger.Instance.RecordHelpView(Topic.helpId, EventLogger.Instance.GetBasicData());
        Topic.Show();
    }
}
