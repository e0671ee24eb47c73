namespace Duskhold.Engine.UI;

/// <summary>
/// The root of an interface tree. It covers the screen and scales its content, so the world position of every node
/// under it is in screen pixels, origin bottom-left.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> shown = [];

    static Canvas() => ProcessState.OnReset(shown.Clear);

    /// <summary>The enabled canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Higher orders draw in front; among equals, the one enabled last does.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (shown.Remove(this))
                Show();
        }
    }

    public Vector2 ReferenceSize { get; set; } = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>0 matches the reference width and 1 its height; unset, whichever keeps all of it on screen.</summary>
    public float? Match { get; set; }

    /// <summary>Screen pixels per interface unit.</summary>
    public float Scale
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceSize;
            return Match is { } match ? float.Lerp(ratio.X, ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Brings every canvas up to date with the screen's size and with changes to its content.</summary>
    public static void RefreshAll()
    {
        for (int i = 0; i < shown.Count; i++)
            shown[i].Refresh();
    }

    public void Refresh()
    {
        // A canvas inside another only changes the drawing order.
        if (Node.Parent?.GetInParent<Canvas>() == null)
        {
            var center = new Vector3(Screen.Size / 2, 0);
            var scale = new Vector3(Scale);
            if (Node.LocalPosition != center || Node.LocalScale != scale)
                (Node.LocalPosition, Node.LocalScale) = (center, scale);
            Rect.Size = Screen.Size / scale.X;
        }
        Rect.LayOutIfDirty();
    }

    protected internal override void OnReparented(bool keptWorldPose) => Refresh();

    protected override void OnCreate() => Refresh();

    protected override void OnEnable() => Show();

    protected override void OnDisable() => shown.Remove(this);

    private void Show()
    {
        int index = shown.Count;
        while (index > 0 && shown[index - 1].Order > Order)
            index--;
        shown.Insert(index, this);
    }
}
