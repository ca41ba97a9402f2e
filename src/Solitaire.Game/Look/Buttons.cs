namespace Solitaire.Look;

/// <summary>The game's buttons. A screen has one green one, for its main action.</summary>
public static class Buttons
{
    /// <summary>No target is smaller than this.</summary>
    public const float SmallestTarget = 96;

    extension(Button)
    {
        public static TextButton Primary(string text, Action? onClick = null) => new(text, Tone.Green, onClick);

        public static TextButton Secondary(string text, Action? onClick = null) => new(text, Tone.Blue, onClick);

        public static TextButton Danger(string text, Action? onClick = null) => new(text, Tone.Red, onClick);

        public static TextButton Price(string price, Action? onClick = null) => new(price, Tone.Gold, onClick);

        /// <summary>A price in coins.</summary>
        public static TextButton Price(int coins, Action? onClick = null) =>
            new($"{coins}", Tone.Gold, onClick, "coin");

        public static TextButton WatchAd(string text, Action? onClick = null) =>
            new(text, Tone.Green, onClick, "play-ad");

        /// <summary>A round button that is named after its icon.</summary>
        public static IconButton Icon(string icon, Action? onClick = null, Tone? tone = null) =>
            new(icon, tone ?? Tone.Cream, onClick);

        public static IconButton Close(Action? onClick = null) =>
            new IconButton("close", Tone.Cream, onClick).Named("Close");

        public static IconButton Back(Action? onClick = null) =>
            new IconButton("back", Tone.Cream, onClick).Named("Back");

        /// <summary>Underlined text, for the way out that is not worth a button.</summary>
        public static LinkButton Link(string text, Action? onClick = null, bool onDark = false) =>
            new(text, onDark ? Color.White : Palette.Muted, onClick);

        /// <summary>Makes any node a button, as large as the node is now.</summary>
        public static Button Of(string name, Node face, Action? onClick = null) =>
            new Button(onClick) { Name = name, Size = Vector2.Max(face.Size, new Vector2(SmallestTarget)) }.With(face);
    }
}
