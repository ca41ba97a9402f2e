namespace Solitaire.Engine.Input;

/// <summary>Hands typed text to the text field that is being edited.</summary>
public sealed class Keyboard
{
    public TextField? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
                return;
            field = value;
            value?.Refresh();
            previous?.Refresh();
            previous?.EditEnded.Raise(previous.Text);
        }
    }

    public void Type(string text) => Focus?.Text += text;

    public void Backspace()
    {
        if (Focus is { Text: [.., var last] text })
            Focus.Text = text[..^(char.IsLowSurrogate(last) ? 2 : 1)];
    }

    public void Enter() => Focus = null;
}
