namespace Duskhold.Playtest;

public static partial class ScreenFaults
{
    // A button this faint is no face of its own: it lies over another control to take that control's press.
    private const float Unseen = 0.05f;

    /// <summary>
    /// A guide's lit spot, a button all but invisible laid over the control it stands for, that a window has come
    /// between: a press there, were the spot not in the way, would land on that window rather than on a control the
    /// spot's size, yet the spot shows the hub through the window and sends the press beneath.
    /// </summary>
    private static void SpotsThroughWindows(UiBounds screen, List<string> faults)
    {
        List<Node> spots = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Spots(Canvas.Shown[i].Node, screen, spots);
        foreach (Node spot in spots)
        {
            UiBounds lit = spot.Rect.ScreenBounds;
            Node? under = HitTest.At(lit.Center, besides: spot);
            if (!StandsFor(under, lit))
                faults.Add($"{spot.Path}: lights a spot through {under?.Path ?? "nothing"}");
        }
    }

    // A guide dims the screen round its spot with plates the pointer passes through, laid beside it.
    private static bool Dimmed(Node spot)
    {
        if (spot.Parent is not { } layer)
            return false;
        foreach (Node plate in layer.Children)
        {
            if (
                plate != spot
                && plate.IsActive
                && plate.Get<Image>() is { Enabled: true, BlocksPointer: false, Sprite: null } dim
                && dim.Color.A * dim.Alpha > Unseen
            )
                return true;
        }
        return false;
    }

    // The control under a spot, or the button it is a part of, is laid out where the spot is.
    private static bool StandsFor(Node? under, UiBounds lit)
    {
        for (Node? node = under; node is not null && node.Get<Canvas>() is null; node = node.Parent)
        {
            UiBounds bounds = node.Rect.ScreenBounds;
            if (Within(bounds, lit) && Within(lit, bounds))
                return true;
        }
        return false;
    }

    private static void Spots(Node node, UiBounds screen, List<Node> spots)
    {
        if (!node.IsActive || node.Get<FadeGroup>() is { Alpha: < 0.05f })
            return;
        if (
            node.Get<Button>() is { Enabled: true }
            && node.Get<Image>() is { Enabled: true } face
            && face.Color.A * face.Alpha < Unseen
            && Shown(node.Rect.ScreenBounds, screen)
            && !Within(screen, node.Rect.ScreenBounds)
            && Dimmed(node)
        )
            spots.Add(node);
        foreach (Node child in node.Children)
            Spots(child, screen, spots);
    }
}
