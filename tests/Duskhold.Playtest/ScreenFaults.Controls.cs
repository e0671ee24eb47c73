namespace Duskhold.Playtest;

public static partial class ScreenFaults
{
    /// <summary>
    /// Controls under the node that lie partly over one another on screen, so that one hides a piece of the other or
    /// takes its clicks: a list that has grown into its neighbour. A control wholly inside another is its part.
    /// </summary>
    public static List<string> OverlappingControls(Node under)
    {
        List<(Node Node, UiBounds Bounds)> shown = [];
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        foreach (Button button in under.GetAllInChildren<Button>())
        {
            if (button.Enabled && Controls.IsVisible(button.Node) && Shown(button.Node.Rect.ScreenBounds, screen))
                shown.Add((button.Node, button.Node.Rect.ScreenBounds));
        }
        List<string> faults = [];
        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                (UiBounds a, UiBounds b) = (shown[i].Bounds, shown[j].Bounds);
                UiBounds both = a.Intersect(b);
                if (both.Size.X > Overlap && both.Size.Y > Overlap && !Within(a, b) && !Within(b, a))
                    faults.Add($"{shown[i].Node.Path} and {shown[j].Node.Path}: lie over each other");
            }
        }
        return faults;
    }
}
