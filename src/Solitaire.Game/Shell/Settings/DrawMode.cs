namespace Solitaire.Shell.Settings;

public enum DrawMode
{
    D1,
    D3,
}
