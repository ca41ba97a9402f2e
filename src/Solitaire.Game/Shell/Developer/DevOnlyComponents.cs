namespace Solitaire.Shell.Developer;

/// <summary>Marks a node that must never remain in the running game.</summary>
public class DevOnlyComponents : Component
{
    protected override void OnCreate() => Node.Destroy();
}
