namespace Duskhold.Content.Windows;

/// <summary>What a container accepts as children: a widget, a node, or an array of widgets.</summary>
public readonly struct Piece
{
    private readonly Node[]? nodes;

    private Piece(Node[] nodes) => this.nodes = nodes;

    public static implicit operator Piece(Node? node) => node == null ? default : new([node]);

    public static implicit operator Piece(Component? widget) => widget?.Node;

    public static implicit operator Piece(Node[] nodes) => new(nodes);

    public static implicit operator Piece(Component[] widgets) => new(Array.ConvertAll(widgets, widget => widget.Node));

    internal void MoveUnder(Node parent)
    {
        foreach (Node node in nodes ?? [])
            node.SetParent(parent, keepWorldPose: false);
    }
}
