namespace Solitaire.Ads;

/// <summary>Removes itself, so that the mediation service's debugger is never offered to a player.</summary>
public sealed class MediationDebuggerButton : Button
{
    protected override void OnCreate() => Destroy();
}
