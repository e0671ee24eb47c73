namespace Duskhold.Playtest;

/// <summary>
/// Finds what is on screen by name. "BagWindow/CloseBtn" means a CloseBtn anywhere inside a BagWindow; a name may also
/// be that of a component's class.
/// </summary>
public static class Controls
{
    private static readonly Vector2[] aims =
    [
        new(0.5f, 0.5f),
        new(0.25f, 0.25f),
        new(0.75f, 0.75f),
        new(0.1f, 0.9f),
        new(0.9f, 0.1f),
    ];

    /// <summary>The active nodes that answer to the name, in tree order.</summary>
    public static IEnumerable<Node> Named(string name)
    {
        IEnumerable<Node> found = [.. Scene.Roots.Where(root => root.GetInChildren<Canvas>() is not null)];
        foreach (string part in name.Split('/'))
            found = found.SelectMany(ActiveTree).Where(node => AnswersTo(node, part)).Distinct();
        return found;
    }

    /// <summary>Whether anything in the node is drawn inside the screen.</summary>
    public static bool IsVisible(Node node) =>
        ActiveTree(node)
            .Any(part =>
                part.Get<Visual>() is { Enabled: true }
                && Opacity(part) > 0.05f
                && !part.Rect.ScreenBounds.Intersect(new(Vector2.Zero, Screen.Size)).IsEmpty
            );

    /// <summary>Whether two boxes on screen cover each other by more than a pixel.</summary>
    public static bool Overlap(UiBounds a, UiBounds b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    /// <summary>A point on screen at which a pointer lands on the node, or null when it is covered or out of view.</summary>
    public static Vector2? AimAt(Node node)
    {
        foreach (Vector2 aim in aims)
        {
            Vector2 point = node.Rect.ScreenBounds.At(aim);
            if (new UiBounds(Vector2.Zero, Screen.Size).Contains(point) && HitTest.Reaches(node, point))
                return point;
        }
        return null;
    }

    /// <summary>The controls that a pointer can reach now.</summary>
    public static IEnumerable<Control> Reachable() =>
        Scene.FindAll<Control>().Where(control => AimAt(control.Node) is not null);

    internal static string Describe() =>
        string.Join(", ", Reachable().Select(control => $"{control.Node.Parent?.Name}/{control.Node.Name}").Distinct());

    private static bool AnswersTo(Node node, string name)
    {
        foreach (Component component in node.Components)
        {
            if (component.GetType().Name == name)
                return true;
        }
        return node.Name == name;
    }

    private static float Opacity(Node? node) =>
        node is null ? 1 : (node.Get<FadeGroup>()?.Alpha ?? 1) * Opacity(node.Parent);

    private static IEnumerable<Node> ActiveTree(Node node) => node.Subtree().Where(part => part.IsActive);
}
