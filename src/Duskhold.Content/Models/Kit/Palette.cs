/*
 * Holds the shared colours as static fields built through Rgb, with two helpers that derive a new
 * colour from an existing one. MeshBuilder starts its pen in White and uses Shade both to mottle
 * faces and to darken vertices near the ground, so a change to either reaches the meshes built
 * that way. Shade scales red, green and blue, caps them at 1 and keeps alpha; it sets no lower
 * bound, so factors belong at zero or above. With a factor of 1.5, channels of 0.4, 0.6 and 0.8
 * become 0.6, 0.9 and 1, so the hue shifts once a channel is capped.
 */
namespace Duskhold.Content.Models;

/// <summary>The colours that the world and its inhabitants share, and ways to vary them.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Color White = Rgb(0xF2EDE4);
    public static readonly Color Bone = Rgb(0xDDD3BC);
    public static readonly Color Silver = Rgb(0xB9C0C6);
    public static readonly Color Steel = Rgb(0x828C96);
    public static readonly Color Iron = Rgb(0x555D68);
    public static readonly Color Gunmetal = Rgb(0x3A4049);
    public static readonly Color Charcoal = Rgb(0x2A2D34);
    /// <summary>
    /// Also the dark heart of the map's hazard mark, where it has to stand out against Red.
    /// </summary>
    public static readonly Color Black = Rgb(0x17191E);
    public static readonly Color Rubber = Rgb(0x26272B);

    // Paint and cloth
    public static readonly Color Red = Rgb(0xC8403A);
    public static readonly Color Crimson = Rgb(0x8E2A2C);
    public static readonly Color Orange = Rgb(0xE2772E);
    /// <summary>
    /// The player's arrow on the map glows in this colour, so a change here recolours it too.
    /// </summary>
    public static readonly Color Amber = Rgb(0xF5A623);
    public static readonly Color Yellow = Rgb(0xEBC446);
    /// <summary>
    /// MapMarks.CrateColour copies this value, so it also sets the colour of supply crates on the
    /// map.
    /// </summary>
    public static readonly Color Lime = Rgb(0x9BC53D);
    public static readonly Color Green = Rgb(0x4E9455);
    public static readonly Color Olive = Rgb(0x66703F);
    public static readonly Color Khaki = Rgb(0xAD9E6E);
    public static readonly Color Teal = Rgb(0x3A9490);
    public static readonly Color Mint = Rgb(0xA3D0BE);
    public static readonly Color Sky = Rgb(0x86B6D8);
    public static readonly Color Blue = Rgb(0x3C6FAE);
    public static readonly Color Navy = Rgb(0x2A3B5E);
    public static readonly Color Denim = Rgb(0x46628A);
    public static readonly Color Purple = Rgb(0x7A55A3);
    public static readonly Color Pink = Rgb(0xDD8FA0);
    public static readonly Color Cream = Rgb(0xE8D9B0);
    public static readonly Color Leather = Rgb(0x6B4630);

    // Building
    public static readonly Color Asphalt = Rgb(0x4B4E57);
    public static readonly Color Concrete = Rgb(0xA09E97);
    public static readonly Color Paving = Rgb(0xB3AB9C);
    public static readonly Color Brick = Rgb(0xA2553F);
    public static readonly Color Rust = Rgb(0x8F4E2E);
    public static readonly Color Wood = Rgb(0xA37A4B);
    public static readonly Color DarkWood = Rgb(0x64452E);
    public static readonly Color Slate = Rgb(0x535C6E);
    public static readonly Color Glass = Rgb(0x34506A);
    public static readonly Color Brass = Rgb(0xC9A048);

    // Nature
    public static readonly Color Grass = Rgb(0x6E9147);
    public static readonly Color DryGrass = Rgb(0xA3A055);
    public static readonly Color Leaf = Rgb(0x52853F);
    public static readonly Color Pine = Rgb(0x2F6148);
    public static readonly Color Bark = Rgb(0x5A4232);
    public static readonly Color Dirt = Rgb(0x8A6E4B);
    public static readonly Color Mud = Rgb(0x5E4B39);
    public static readonly Color Sand = Rgb(0xC9B482);
    public static readonly Color Rock = Rgb(0x85868A);
    public static readonly Color Water = Rgb(0x2F6479);

    // Bodies
    public static readonly Color Skin = Rgb(0xE3AE87);
    public static readonly Color TanSkin = Rgb(0xB97E55);
    public static readonly Color DarkSkin = Rgb(0x7A4E34);
    public static readonly Color DeadSkin = Rgb(0x8FA87C);
    public static readonly Color Blood = Rgb(0x7A1A1C);

    // Lights
    public static readonly Color Lamplight = Rgb(0xFFD58A);
    public static readonly Color ColdLight = Rgb(0xCFEBFF);
    public static readonly Color Fire = Rgb(0xFF8A2B);
    public static readonly Color Toxic = Rgb(0x9DF23C);
    public static readonly Color Alarm = Rgb(0xFF3B30);

    /// <summary>
    /// Takes 0xRRGGBB, with red in the top byte. Other classes call it for colours of their own,
    /// such as CoinModels.Gold, that are not listed here.
    /// </summary>
    public static Color Rgb(int hex) => Color.Hex(hex);

    /// <summary>The same hue, darker below 1 and lighter above.</summary>
    public static Color Shade(this Color color, float factor) =>
        new(MathF.Min(color.R * factor, 1), MathF.Min(color.G * factor, 1), MathF.Min(color.B * factor, 1), color.A);

    /// <summary>
    /// The amount is the share of the other colour: 0 keeps the first, 1 gives the other, 0.25
    /// moves a quarter of the way.
    /// </summary>
    public static Color Mix(this Color color, Color other, float amount) => Color.Lerp(color, other, amount);
}
