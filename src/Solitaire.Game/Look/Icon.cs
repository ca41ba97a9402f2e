namespace Solitaire.Look;

/// <summary>A square picture from assets/art/icons. The white ones are meant to be tinted.</summary>
public class Icon : Picture
{
    public Icon(string name, float size = 96, Color? tint = null)
        : this(Load(name), size) => Tint = tint ?? Color.White;

    public Icon(Sprite sprite, float size = 96)
        : base(sprite) => this.Sized(size);

    public static Sprite Load(string name) => Sprite.Load($"icons/{name}");
}
