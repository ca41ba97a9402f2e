namespace Solitaire.Shell.Scenes;

/// <summary>A scene with a card table. Features add their nodes to its layers, listed here from the bottom up.</summary>
public abstract class TableScene : Scene
{
    protected TableScene()
    {
        Table = AddLayer(nameof(Table));
        Hud = AddLayer(nameof(Hud));
        Air = AddLayer(nameof(Air));
        Menus = AddLayer(nameof(Menus));
        Panels = AddLayer(nameof(Panels));
        Popups = AddLayer(nameof(Popups));
        Effects = AddLayer(nameof(Effects));
        Overlay = AddLayer(nameof(Overlay));
    }

    /// <summary>The background, the piles and the cards.</summary>
    public Node Table { get; }

    /// <summary>The bars, counters and icons around the cards.</summary>
    public Node Hud { get; }

    /// <summary>The cards that are in the hand or in flight.</summary>
    public Node Air { get; }

    /// <summary>The play menu and the win panel.</summary>
    public Node Menus { get; }

    /// <summary>Full-screen pages.</summary>
    public Node Panels { get; }

    /// <summary>Dialogs over a dimmed screen.</summary>
    public Node Popups { get; }

    /// <summary>Flying coins, stars and toasts.</summary>
    public Node Effects { get; }

    /// <summary>What must cover everything else.</summary>
    public Node Overlay { get; }

    private Node AddLayer(string name) => Add(new Node().Named($"{name} layer").Fill());
}
