namespace Solitaire.Shell.Texts;

/// <summary>The text of a node, for a screen that does not know how that node shows it.</summary>
public sealed class LegacyTMPTextAdapter(Node textObject)
{
    private Label? _label;

    /// <summary>Empty, and not to be changed, while the node has no label.</summary>
    public string Text
    {
        get => Bound?.Text ?? "";
        set => Bound?.Text = value;
    }

    private Label? Bound => _label ??= FindLabel();

    public bool Validate() => FindLabel() is not null;

    private Label? FindLabel() => textObject as Label ?? textObject.FindAll<Label>().FirstOrDefault();
}
