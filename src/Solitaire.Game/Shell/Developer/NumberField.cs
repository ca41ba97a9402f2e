using System.Globalization;

namespace Solitaire.Shell.Developer;

/// <summary>A field for a whole number.</summary>
public sealed class NumberField : TextField
{
    public NumberField(string placeholder)
        : base(TextStyle.Small.In(Palette.Navy), placeholder) =>
        this.Named(placeholder).Sized(360, Buttons.SmallestTarget).On(new Box(Palette.Line, 24));

    /// <summary>Null while its text is not a number.</summary>
    public int? Value
    {
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : null;
        set => Text = value?.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
