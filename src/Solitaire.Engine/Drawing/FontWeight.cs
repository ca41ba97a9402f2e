/*
 * Fonts.Inter builds file names from these member names, so renaming one breaks its loading.
 */
namespace Solitaire.Engine.Drawing;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}
