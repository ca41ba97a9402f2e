namespace Solitaire.Look;

/// <summary>The game's text styles. All are centred, and meant for cream or white until they are put on dark.</summary>
public static class TextStyles
{
    extension(TextStyle)
    {
        public static TextStyle Display => new(88, Palette.Navy, FontWeight.Bold);
        public static TextStyle Title => new(64, Palette.Navy, FontWeight.Bold);
        public static TextStyle Number => new(56, Palette.Navy, FontWeight.Bold);
        public static TextStyle Heading => new(48, Palette.Navy, FontWeight.Bold);
        public static TextStyle Strong => new(38, Palette.Navy, FontWeight.SemiBold);
        public static TextStyle Body => new(40, Palette.Navy, FontWeight.Medium);
        public static TextStyle Small => new(32, Palette.Muted, FontWeight.Medium);

        /// <summary>For a word in capitals over a number.</summary>
        public static TextStyle Caption => new(28, Palette.Muted, FontWeight.SemiBold) { Tracking = 0.06f };
    }

    extension(TextStyle style)
    {
        /// <summary>White in place of navy, and a soft white in place of the muted grey.</summary>
        public TextStyle OnDark => style.In(style.Color == Palette.Muted ? Color.White.WithAlpha(0.75f) : Color.White);

        public TextStyle Left => style with { Align = TextAlign.Left };
        public TextStyle Right => style with { Align = TextAlign.Right };

        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle Sized(float size) => style with { Size = size };
    }
}
