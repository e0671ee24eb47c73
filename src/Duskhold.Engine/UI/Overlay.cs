namespace Duskhold.Engine.UI;

/// <summary>
/// Immediate-mode widgets for debug displays, drawn over everything: call them every frame from an update hook.
/// Places are in screen pixels from the top-left corner.
/// </summary>
public static class Overlay
{
    private static readonly List<OverlayItem> items = [];
    private static readonly Color face = new(0.14f, 0.17f, 0.21f, 0.9f);
    private static readonly Color highlight = new(0.36f, 0.42f, 0.5f, 0.9f);

    static Overlay() => ProcessState.OnReset(Clear);

    /// <summary>What was asked for in this frame, back to front.</summary>
    public static IReadOnlyList<OverlayItem> Items => items;

    public static void Label(
        float x,
        float y,
        float width,
        float height,
        string text,
        Color color,
        float fontSize = 20
    ) => items.Add(new OverlayItem(Area(x, y, width, height), color) { Text = text, FontSize = fontSize });

    /// <summary>Without a sprite, a dark backing.</summary>
    public static void Picture(float x, float y, float width, float height, Sprite? sprite) =>
        items.Add(new OverlayItem(Area(x, y, width, height), sprite == null ? face : Color.White) { Sprite = sprite });

    /// <summary>True in the frame it is clicked.</summary>
    public static bool Button(float x, float y, float width, float height, string text)
    {
        UiBounds area = Area(x, y, width, height);
        Pointer mouse = Pointers.Mouse;
        bool inside = area.Contains(mouse.Position);
        items.Add(new OverlayItem(area.Shrink(1), inside ? highlight : face));
        items.Add(
            new OverlayItem(area, Color.White)
            {
                Text = text,
                FontSize = 20,
                Centered = true,
            }
        );
        return inside && mouse.WentUp && area.Contains(mouse.PressPosition);
    }

    /// <summary>Returns the value, changed while the slider is dragged.</summary>
    public static float VerticalSlider(
        float x,
        float y,
        float width,
        float height,
        float value,
        float top,
        float bottom
    )
    {
        UiBounds area = Area(x, y, width, height);
        Pointer mouse = Pointers.Mouse;
        if (mouse.IsDown && area.Contains(mouse.PressPosition))
            value = float.Lerp(top, bottom, Math.Clamp((area.Max.Y - mouse.Position.Y) / height, 0, 1));
        float fraction = top == bottom ? 0 : Math.Clamp((value - top) / (bottom - top), 0, 1);
        float knob = height / 10;
        items.Add(new OverlayItem(area, face));
        items.Add(new OverlayItem(Area(x, y + (height - knob) * fraction, width, knob), highlight));
        return value;
    }

    internal static void Clear() => items.Clear();

    private static UiBounds Area(float x, float y, float width, float height) =>
        new(new Vector2(x, Screen.Height - y - height), new Vector2(x + width, Screen.Height - y));
}
