namespace Duskhold.Engine.UI;

/// <summary>Finds what a screen point touches.</summary>
public static class HitTest
{
    /// <summary>The frontmost node that blocks or handles pointers at this point, leaving out what lies within <paramref name="besides"/>.</summary>
    public static Node? At(Vector2 screenPoint, Node? besides = null)
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Shown[i].Node, screenPoint, isRoot: true, besides) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Whether a pointer at this point would land on the node or on something inside it, were nothing within
    /// <paramref name="besides"/> in its way: a guide laid over a control asks whether a window has come between.
    /// </summary>
    public static bool Reaches(Node node, Vector2 screenPoint, Node? besides = null) =>
        At(screenPoint, besides)?.IsWithin(node) == true;

    /// <summary>Whether the interface draws the node over the other: a later canvas, or later in one canvas's tree.</summary>
    public static bool DrawnAfter(Node node, Node other)
    {
        if (node.Root != other.Root)
            return CanvasOrder(node.Root) > CanvasOrder(other.Root);
        List<Node> from = Chain(node);
        List<Node> to = Chain(other);
        int shared = 0;
        while (shared < from.Count && shared < to.Count && from[shared] == to[shared])
            shared++;
        // What lies inside a node is drawn over it.
        if (shared == from.Count || shared == to.Count)
            return from.Count > to.Count;
        return from[shared].SiblingIndex > to[shared].SiblingIndex;
    }

    private static int CanvasOrder(Node root)
    {
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i].Node == root)
                return i;
        }
        return -1;
    }

    private static List<Node> Chain(Node node)
    {
        List<Node> chain = [];
        for (Node? up = node; up is not null; up = up.Parent)
            chain.Add(up);
        chain.Reverse();
        return chain;
    }

    private static Node? Search(Node node, Vector2 point, bool isRoot, Node? besides)
    {
        if (node == besides)
            return null;
        bool solid = false;
        foreach (Component component in node.Components)
        {
            switch (component)
            {
                case { Enabled: false }:
                    break;
                case Canvas when !isRoot:
                case FadeGroup { TakesPointer: false }:
                case ClipMask mask when !mask.Rect.Contains(point):
                    return null;
                case Visual { BlocksPointer: true } or IPointerHandler:
                    solid = true;
                    break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].ActiveSelf && Search(node.Children[i], point, isRoot: false, besides) is { } hit)
                return hit;
        }
        return solid && node.Rect.Contains(point) ? node : null;
    }
}
