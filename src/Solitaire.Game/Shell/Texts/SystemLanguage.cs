namespace Solitaire.Shell.Texts;

/// <summary>The numbers are those that remote texts use.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Portuguese = 28,
    Russian = 30,
    Unknown = 43,
}
