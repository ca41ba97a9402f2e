namespace Solitaire.Engine;

public partial class Node
{
    /// <summary>
    /// Its rectangle catches the pointer, and shields what lies under it. The event goes to the nearest node or
    /// component, from here up, that handles it.
    /// </summary>
    public bool Hittable { get; set; }

    /// <summary>The pointer passes through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, it and everything below it still catch the pointer but do not answer.</summary>
    public bool Interactable
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    /// <summary>It and everything below it are neither drawn nor hit, though they go on running: what a screen hides.</summary>
    public bool Concealed
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Its children are drawn, and hit, only inside its rectangle.</summary>
    public bool Clips
    {
        get;
        set => SetVisual(ref field, value);
    }

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Counts the changes to how it looks.</summary>
    internal int Revision { get; private set; }

    internal bool DrawsItself => Hooks.HasFlag(FrameHooks.Draw);

    /// <summary>How it and everything below it are lit.</summary>
    protected internal virtual Lighting Lighting => Lighting.None;

    /// <summary>
    /// How far beyond its <see cref="Bounds"/> it may draw. Only that much is repainted, so anything further out would
    /// leave a trail. The usual distance is enough for shadows and outlines.
    /// </summary>
    protected internal virtual float Overhang => 24;

    /// <summary>Draws the node itself, under its children, within its <see cref="Overhang"/>.</summary>
    protected internal virtual void Draw(Painter painter) { }
}
