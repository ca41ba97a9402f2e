namespace Solitaire.Tools.Screens;

/// <summary>Plays its way to a feature's screens and photographs each. Every class that implements it is run.</summary>
internal interface ITour
{
    void Run(Camera camera);
}
