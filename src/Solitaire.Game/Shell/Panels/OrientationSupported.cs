namespace Solitaire.Shell.Panels;

/// <summary>The orientation that a panel's layout is made for.</summary>
public enum OrientationSupported
{
    Portrait,
    Landscape,
}
