namespace Solitaire.Shell.Controls;

/// <summary>Writes one text to several labels.</summary>
public sealed class TextSetter(params IReadOnlyList<Label> texts) : Component
{
    public void UpdateText(string text)
    {
        foreach (var label in texts)
            label.Text = text;
    }
}
