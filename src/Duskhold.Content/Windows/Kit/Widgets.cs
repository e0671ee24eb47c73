namespace Duskhold.Content.Windows;

/// <summary>
/// Builds interface trees from the leaves up; import it with <c>using static</c>. Each builder makes one node and
/// returns its main component. Containers size themselves to their content until given a size.
/// </summary>
public static partial class Widgets
{
    /// <summary>Declares a template whose root is the widget itself, as a list cell's must be.</summary>
    public static void AddWidget(string path, Func<Component> build) =>
        Resources.Add(path, () => new Template(path[(path.LastIndexOfAny(['/', '\\']) + 1)..], () => build().Node));

    /// <summary>The root of a screenful of interface.</summary>
    public static Canvas Surface(int order, params ReadOnlySpan<Piece> children)
    {
        Canvas canvas = Make(new Canvas { Order = order }, "Canvas");
        canvas.Refresh();
        return canvas.Holding(children);
    }

    /// <summary>Covers its parent; its children are centred unless placed with <c>At</c> or <c>Fill</c>.</summary>
    public static UiRect Layer(params ReadOnlySpan<Piece> children) => new Node("Layer").Rect.Fill().Holding(children);

    /// <summary>A box of a fixed size; its children are centred unless placed with <c>At</c> or <c>Fill</c>.</summary>
    public static UiRect Stack(float width, float height, params ReadOnlySpan<Piece> children) =>
        new Node("Stack").Rect.Size(width, height).Holding(children);

    public static LineLayout Row(params ReadOnlySpan<Piece> children) => Row(8, children);

    public static LineLayout Row(float gap, params ReadOnlySpan<Piece> children) =>
        Make(new LineLayout { Gap = gap }, "Row").With(new SizeFitter()).Holding(children);

    public static LineLayout Column(params ReadOnlySpan<Piece> children) => Column(8, children);

    public static LineLayout Column(float gap, params ReadOnlySpan<Piece> children) =>
        Make(new LineLayout { Gap = gap, Vertical = true }, "Column").With(new SizeFitter()).Holding(children);

    /// <summary>With 0 columns, as many as fit its width.</summary>
    public static GridLayout Grid(
        int columns,
        float cellWidth,
        float cellHeight,
        params ReadOnlySpan<Piece> children
    ) =>
        Make(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Gap = new(8),
                    Align = Align.TopLeft,
                },
                "Grid"
            )
            .With(new SizeFitter())
            .Holding(children);

    /// <summary>A padded column on a window's surface.</summary>
    public static LineLayout Panel(params ReadOnlySpan<Piece> children) =>
        Column(16, children).Pad(24).Skinned(Theme.PanelSkin).Named("Panel");

    /// <summary>A padded column on a raised surface.</summary>
    public static LineLayout Card(params ReadOnlySpan<Piece> children) =>
        Column(children).Pad(12).Skinned(Theme.CardSkin).Named("Card");

    /// <summary>A padded column on a sunken surface.</summary>
    public static LineLayout Well(params ReadOnlySpan<Piece> children) =>
        Column(children).Pad(12).Skinned(Theme.WellSkin).Named("Well");

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiRect Spacer() => Stack(0, 0).Grow().Named("Spacer");

    /// <summary>A hairline across a column.</summary>
    public static Image Divider() =>
        Plate(Theme.Flat(Color.White.WithAlpha(0.1f))).Size(0, 2).Stretch().PassThrough().Named("Divider");

    /// <summary>A list that scrolls its column or grid vertically, or its row sideways. Give it a size.</summary>
    public static ScrollView Scroll(Layout content)
    {
        bool sideways = content is LineLayout { Vertical: false };
        if (content.Padding == default)
            content.Padding = sideways ? new Insets(6, 6, 6, 12) : new Insets(6, 12, 6, 6);
        content.Rect.SetAnchors(
            sideways ? Vector2.Zero : Vector2.UnitY,
            sideways ? Vector2.UnitY : Vector2.One,
            Vector2.UnitY
        );
        content.Rect.Extent = default;
        Image thumb = Plate(Theme.Flat(Theme.Steel, 3))
            .Size(5, 5)
            .At(sideways ? Align.Bottom : Align.Right)
            .Hidden()
            .Named("Thumb");
        var view = new ScrollView
        {
            Content = content.Rect,
            Thumb = thumb.Rect,
            Horizontal = sideways,
            Vertical = !sideways,
        };
        return Make(view, "Scroll").With(new ClipMask()).Holding(content, thumb);
    }

    /// <summary>Builds one widget for each index, for a container or for an array field.</summary>
    public static T[] Repeat<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];

    private static T Make<T>(T component, string name)
        where T : Component => new Node(name).Rect.Node.Add(component);
}
