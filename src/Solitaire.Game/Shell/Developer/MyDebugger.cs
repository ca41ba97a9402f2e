namespace Solitaire.Shell.Developer;

/// <summary>Notes what is under the pointer while its button is held, to be watched in a debugger.</summary>
public sealed class MyDebugger : Component
{
    public Node? LastHit { get; private set; }

    protected override void OnUpdate()
    {
        if (App.Current.Pointer is { IsDown: true } pointer)
            LastHit = pointer.HitTest(pointer.Position);
    }
}
