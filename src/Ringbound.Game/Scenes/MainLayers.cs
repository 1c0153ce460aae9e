namespace Ringbound.Game.Scenes;

/// <summary>The main scene's layers, from the back to the front. The message box lies above them all.</summary>
public sealed class MainLayers(Node root)
{
    /// <summary>The gym or the arena, with coaches, stools and the bag.</summary>
    public Node Scenery { get; } = Layer(root);

    public Node Boxers { get; } = Layer(root);

    /// <summary>What an open panel covers: the bars, the Fight button, the video offers.</summary>
    public Node Hud { get; } = Layer(root);

    /// <summary>Floating numbers and hit particles.</summary>
    public Node Effects { get; } = Layer(root);

    /// <summary>The dark backdrop and the one open panel.</summary>
    public Node Panels { get; } = Layer(root);

    /// <summary>What stays in reach beside an open panel: the menu and the currencies.</summary>
    public Node Menus { get; } = Layer(root);

    public Node Dialogs { get; } = Layer(root);

    /// <summary>What takes the whole screen for a while: a box's reveal, a video.</summary>
    public Node Overlays { get; } = Layer(root);

    static Node Layer(Node root) => root.Add(new Node().At(Screen.Bounds));
}
