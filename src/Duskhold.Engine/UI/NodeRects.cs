namespace Duskhold.Engine.UI;

/// <summary>Reaches a node's rectangle.</summary>
public static class NodeRects
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, added if it has none.</summary>
        public UiRect Rect => node.OwnRect ?? node.Add<UiRect>();

        internal UiRect? OwnRect => node.Get<UiRect>();
    }
}
