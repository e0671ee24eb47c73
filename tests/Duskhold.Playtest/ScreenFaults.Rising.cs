namespace Duskhold.Playtest;

public static partial class ScreenFaults
{
    /// <summary>The clock's panel at the top of the battle, which lets what lies under it show through.</summary>
    public const string ClockPanel = "ClockPanel";

    /// <summary>
    /// The numbers, messages and banners rising from the world that show over the battle's clock: they follow things
    /// near the top of the screen up into it, and must stop short of it.
    /// </summary>
    public static List<string> OverTheClock()
    {
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        List<string> shown = [];
        foreach (Node clock in Controls.Named(ClockPanel))
        {
            if (!Controls.IsVisible(clock))
                continue;
            UiBounds panel = clock.Rect.ScreenBounds;
            for (int i = 0; i < Canvas.Shown.Count; i++)
                Rising(Canvas.Shown[i].Node, screen, under: false, panel, shown);
        }
        return shown;
    }

    private static void Rising(Node node, UiBounds view, bool under, UiBounds panel, List<string> shown)
    {
        if (!node.IsActive || node.Get<FadeGroup>() is { Alpha: < 0.05f })
            return;
        under |= node.Name == WorldLayer || node.Get<InfoMessage>() is not null || node.Get<CritUI>() is not null;
        UiBounds bounds = node.Rect.ScreenBounds;
        if (
            under
            && node.Get<Label>() is { Enabled: true, Alpha: > 0.05f, Text.Length: > 0 } label
            && bounds.Intersect(view).Intersect(panel) is { IsEmpty: false } both
            && both.Size.X > Overlap
            && both.Size.Y > Overlap
        )
            shown.Add($"{node.Path} \"{Shorten(label.Text)}\"");
        if (node.Get<ClipMask>() is { Enabled: true })
            view = view.Intersect(bounds);
        foreach (Node child in node.Children)
            Rising(child, view, under, panel, shown);
    }
}
