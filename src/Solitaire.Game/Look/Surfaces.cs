namespace Solitaire.Look;

/// <summary>Backgrounds. Each goes behind a node's children; a row or column without padding gets some.</summary>
public static class Surfaces
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>A large raised panel. It catches the pointer.</summary>
        public T OnCream() =>
            node.On(new Box(Palette.Cream, 56) { Lip = (Palette.CreamDark, 12), Hittable = true }, padding: 48);

        /// <summary>A white tile, to lie on cream.</summary>
        public T OnTile(Color? color = null) =>
            node.On(new Box(color ?? Color.White, 36) { Lip = (Palette.Line, 7) }, padding: 28);

        /// <summary>Smoked glass, to lie on the table.</summary>
        public T OnGlass() => node.On(new Box(Palette.Glass, 52), new Insets(32, 16));

        public T On(Box background, Insets padding = default)
        {
            node.Add(background.Fill()).SendToBack();
            if (node is Layout layout && layout.Padding == default)
                layout.Padding = padding;
            return node;
        }
    }
}
