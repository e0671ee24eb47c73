using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The pieces the battle HUD's widgets share. Each widget is a template of its own, pinned to its corner of a
/// 1334 × 750 surface, so that the fighting HUD can compose them.
/// </summary>
public static class BattleHud
{
    public const string Folder = "Textures\\UI\\Prefabs\\Battle\\";

    /// <summary>Dark see-through glass, for discs and plates that float over the world.</summary>
    public static readonly Skin Glass = Theme.GlassSkin.Rounded().Bordered(Color.White.WithAlpha(0.35f), 2);

    public static void Add(string className, Func<Component> build) => AddWidget(Folder + className, build);

    /// <summary>A round glass button with its icon, its key and a cool-down sweep over it.</summary>
    public static Button Round(
        string icon,
        float size,
        string key,
        out Image cooldown,
        params ReadOnlySpan<Piece> under
    ) =>
        Plate(
                Glass,
                Layer(under),
                Icon(icon, size * 0.58f),
                cooldown = Cooldown().Hidden(),
                KeyCap(key).At(Align.TopRight, 6, 6)
            )
            .Size(size, size)
            .Named(icon + "Btn")
            .Clickable();

    /// <summary>A count such as 2/5 under a button.</summary>
    public static Label Count() => Strong().Says("0/0").Font(18).Outlined(2).OneLine();

    /// <summary>A disc of the given colour that lets pointers through.</summary>
    public static Image Disc(float size, Color color, float border = 0, Color? borderColor = null) =>
        Plate(
                new Skin(
                    color,
                    new()
                    {
                        Radius = 999,
                        BorderWidth = border,
                        BorderColor = borderColor ?? Color.White,
                    }
                )
            )
            .Size(size, size)
            .PassThrough();

    /// <summary>A behaviour that lets the key work the widget it is put on.</summary>
    public static KeyHint Keyed(Key key, Key? alternative = null) => new() { Key = key, Alternative = alternative };

    /// <summary>
    /// A ring that fills anticlockwise round an icon as something goes on over the world: a repair, a crate's opening.
    /// Its fill is the image named <paramref name="fillName"/>, empty to begin with.
    /// </summary>
    public static Component ProgressRing(Color color, string fillName, string icon)
    {
        Image fill = Plate(new Skin(color, new() { Radius = 999, Shade = 0.2f }))
            .Fill()
            .PassThrough()
            .Filled(FillMode.Anticlockwise, 0)
            .Named(fillName);
        return Stack(
                84,
                84,
                Disc(84, Theme.Night.WithAlpha(0.8f), 2, Theme.Line),
                Stack(76, 76, fill).Named("Image"),
                Disc(60, Theme.Dark),
                Icon(icon, 40)
            )
            .CenteredAt(Align.BottomLeft);
    }
}
