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

    /// <summary>Raised by the space bar while no field is being edited.</summary>
    public Signal SpacePressed { get; } = new();

    public void Space()
    {
        if (Focus is null)
            SpacePressed.Raise();
    }

    public void Type(string text) => Focus?.Text += text;

    public void Backspace()
    {
        if (Focus is { Text: [.., var last] text })
            Focus.Text = text[..^(char.IsLowSurrogate(last) ? 2 : 1)];
    }

    public void Enter() => Focus = null;
}
