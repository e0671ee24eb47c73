/*
 * Holds the shared palette and the surfaces built from it, which widgets take on through Skinned
 * or Plate. Static fields initialise from top to bottom, so the colours must stay above the
 * quality list and the skins that read them; a colour moved below its user would be read as a
 * default value. The ready-made skins are values, and Rounded or Bordered return a changed copy,
 * leaving the shared one as it was. Raised and Flat build a new skin on each call for colours
 * chosen by the caller.
 */
namespace Duskhold.Content.Windows;

/// <summary>The interface's colours and surfaces.</summary>
public static class Theme
{
    /// <summary>
    /// As a constant it is compiled into the code that uses it, so other assemblies need a rebuild
    /// to see a new value. Font does not check against it.
    /// </summary>
    public const float SmallestText = 16;

    /// <summary>
    /// Also used at part strength, 0.72 in GlassSkin and 0.9 in the default text outline, so a
    /// change here shifts both.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x0B0E13);
    public static readonly Color Dark = Color.Hex(0x161B22);
    public static readonly Color Slate = Color.Hex(0x232B36);
    /// <summary>
    /// The face of secondary buttons and of icon buttons given no colour, and the border of input
    /// fields and check boxes.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0x4B5B70);
    public static readonly Color Line = Color.Hex(0x3A4657);
    public static readonly Color Text = Color.Hex(0xF2EDE4);
    public static readonly Color Muted = Color.Hex(0x9AA5B1);
    /// <summary>
    /// Hex digits run red, green, blue: 0xF5A623 is 245, 166, 35.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xF5A623);
    public static readonly Color Danger = Color.Hex(0xE5484D);
    /// <summary>
    /// Doubles as the second item quality and the lit side of a switch, so changing it alters those
    /// too.
    /// </summary>
    public static readonly Color Good = Color.Hex(0x6BCB77);
    public static readonly Color Gem = Color.Hex(0x4CC9F0);
    /// <summary>
    /// SelectionSkin draws its outline in this and only the glow around it in Amber.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFD45E);

    /// <summary>Grey, green, blue, purple and orange, by item quality.</summary>
    public static readonly IReadOnlyList<Color> Qualities =
    [
        Color.Hex(0xA7B0BA),
        Good,
        Color.Hex(0x4A9DF8),
        Color.Hex(0xB26BF2),
        Color.Hex(0xFF9330),
    ];

    /// <summary>A window's body.</summary>
    public static readonly Skin PanelSkin = new(
        Color.Hex(0x1B212B),
        new()
        {
            Radius = 14,
            Shade = 0.24f,
            BorderWidth = 2,
            BorderColor = Line,
            ShadowSize = 28,
            ShadowDrop = 8,
            ShadowColor = Color.Black.WithAlpha(0.55f),
        }
    );

    /// <summary>A raised cell or section.</summary>
    public static readonly Skin CardSkin = new(
        Color.Hex(0x2A3442),
        new()
        {
            Radius = 10,
            Shade = 0.18f,
            BorderWidth = 1,
            BorderColor = Color.White.WithAlpha(0.09f),
            ShadowSize = 7,
            ShadowDrop = 2,
            ShadowColor = Color.Black.WithAlpha(0.4f),
        }
    );

    /// <summary>A sunken area: behind lists, fields and bars.</summary>
    public static readonly Skin WellSkin = new(
        Color.Hex(0x10141B),
        new()
        {
            Radius = 10,
            Shade = -0.3f,
            BorderWidth = 1,
            BorderColor = Color.White.WithAlpha(0.08f),
        }
    );

    /// <summary>A see-through plate for reading over the world.</summary>
    public static readonly Skin GlassSkin = new(
        Night.WithAlpha(0.72f),
        new()
        {
            Radius = 10,
            BorderWidth = 1,
            BorderColor = Color.White.WithAlpha(0.14f),
        }
    );

    /// <summary>A glowing amber outline with nothing inside.</summary>
    public static readonly Skin SelectionSkin = new(
        Gold,
        new()
        {
            Radius = 11,
            Hollow = true,
            BorderWidth = 3,
            BorderColor = Gold,
            ShadowSize = 10,
            ShadowColor = Amber.WithAlpha(0.5f),
        }
    );

    /// <summary>A button's face in any colour.</summary>
    public static Skin Raised(Color color) =>
        new(
            color,
            new()
            {
                Radius = 10,
                Shade = 0.2f,
                Lip = 4,
                BorderWidth = 1.5f,
                BorderColor = Color.White.WithAlpha(0.28f),
                ShadowSize = 7,
                ShadowDrop = 2,
                ShadowColor = Color.Black.WithAlpha(0.45f),
            }
        );

    /// <summary>
    /// Sets only the radius, so shade, border and shadow keep the shape's defaults. A colour with
    /// zero alpha gives an invisible plate that can still carry a button, as over the weapon stand.
    /// </summary>
    public static Skin Flat(Color color, float radius = 0) => new(color, new() { Radius = radius });
}
