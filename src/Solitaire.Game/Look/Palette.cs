namespace Solitaire.Look;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Navy => Color.Hex(0x17223B);

    /// <summary>Text of lesser importance, on cream or white.</summary>
    public static Color Muted => Color.Hex(0x66708C);
    public static Color Slate => Color.Hex(0x8E99B8);

    public static Color Cream => Color.Hex(0xFFF8EA);
    public static Color CreamDark => Color.Hex(0xD9C697);

    /// <summary>Rules, empty tracks and the edges of white tiles.</summary>
    public static Color Line => Color.Hex(0xE9DFC8);

    /// <summary>A tile that stands out from the white ones: today's, or the player's own.</summary>
    public static Color Highlight => Color.Hex(0xFFEBB0);

    public static Color Green => Color.Hex(0x239A49);
    public static Color GreenDark => Color.Hex(0x176E33);
    public static Color Blue => Color.Hex(0x3B86F0);
    public static Color BlueDark => Color.Hex(0x2560BC);
    public static Color Gold => Color.Hex(0xF7BC3D);
    public static Color GoldDark => Color.Hex(0xC4860F);
    public static Color GoldLight => Color.Hex(0xFFE488);
    public static Color Red => Color.Hex(0xD1263B);
    public static Color RedDark => Color.Hex(0x9C1527);
    public static Color Purple => Color.Hex(0x8F5FF0);
    public static Color PurpleDark => Color.Hex(0x6639BF);
    public static Color Sky => Color.Hex(0x5CC8FF);
    public static Color Pink => Color.Hex(0xF0566A);
    public static Color Orange => Color.Hex(0xF79E3D);

    /// <summary>The backdrop of full-screen pages.</summary>
    public static Color Night => Color.Hex(0x0E3B32);

    /// <summary>Smoked glass, for what lies directly on the table.</summary>
    public static Color Glass => Color.Black.WithAlpha(0.36f);

    /// <summary>What the screen is dimmed with behind a dialog.</summary>
    public static Color Dim => Color.Hex(0x07161F).WithAlpha(0.78f);
}
