/*
 * Builds the popup that lists the new features as numbered rows above a button that closes it.
 */
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.WhatsNew;

public sealed class WhatsNew : PopupPanel
{
    public WhatsNew(IReadOnlyList<WhatsNewData> features)
        : base(PanelType.WhatsNew, "What's New", Tone.Blue)
    {
        Frame.Illustrate("news");
        // Rows count from 1, and a text missing for the language becomes an empty string.
        var rows = features.Select(
            (feature, i) =>
                new WhatsNewItem(
                    i + 1,
                    feature.title.GetTextForLanguage() ?? "",
                    feature.discription.GetTextForLanguage() ?? ""
                )
        );
        Body.Add(new Column(gap: 24).With(rows), Button.Primary("Got It", HidePanel));
    }

    /// <summary>
    /// Tells the popup queue that this popup is gone.
    /// </summary>
    protected override void OnHiddenCallback() => QueueBasedPopupHandler.Instance.SetCurrentPopHidden();
}
