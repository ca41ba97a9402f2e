using System.Globalization;

namespace Solitaire.Engine.Widgets;

/// <summary>Typed text. A click gives it the keyboard; Enter, or a press elsewhere, ends the edit.</summary>
public class TextField : Node, IClickHandler
{
    private const float Margin = 20;

    private readonly Label _label;
    private readonly string _placeholder;

    public TextField(TextStyle style, string placeholder = "")
    {
        Hittable = true;
        _placeholder = placeholder;
        _label = Add(new Label("", style) { Wraps = false }.Fill(Margin, 0, Margin, 0));
        Refresh();
    }

    public Signal<string> EditEnded { get; } = new();

    /// <summary>The most UTF-16 code units that the text holds, which is what a stored copy of it may take.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>A long text goes on over several lines.</summary>
    public bool Wraps
    {
        get => _label.Wraps;
        init => _label.Wraps = value;
    }

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..FittingLength(value)] : value;
            Refresh();
        }
    } = "";

    public void OnClick(PointerEvent pointer) => Host!.Keyboard.Focus = this;

    protected override void OnDisable()
    {
        if (Host!.Keyboard.Focus == this)
            Host.Keyboard.Focus = null;
    }

    // A longer text loses whole characters from its end: an emoji's surrogate pair, or a letter with its accents,
    // stays or goes together, so no half of one is ever kept.
    private int FittingLength(string value) =>
        StringInfo.ParseCombiningCharacters(value).Last(start => start <= MaxLength);

    internal void Refresh()
    {
        var isEditing = Host?.Keyboard.Focus == this;
        var isBlank = !isEditing && Text == "";
        _label.Text =
            isEditing ? $"{Text}|"
            : isBlank ? _placeholder
            : Text;
        _label.Opacity = isBlank ? 0.5f : 1;
    }
}
