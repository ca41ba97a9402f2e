namespace Solitaire.Shell.Themes;

/// <summary>The names are part of the stored owned flags.</summary>
public enum CosmeticType
{
    FACE,
    BACK,
    BG,
}
