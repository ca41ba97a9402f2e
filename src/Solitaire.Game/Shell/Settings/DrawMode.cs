namespace Solitaire.Shell.Settings;

/// <summary>How many cards a tap on the stock turns: one or three.</summary>
public enum DrawMode
{
    D1,
    D3,
}
