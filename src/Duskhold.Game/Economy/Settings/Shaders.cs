namespace Duskhold.Game.Economy;

/// <summary>The surface models a preset can give the scenery, by name. They differ in the sun's highlight.</summary>
public static class Shaders
{
    /// <summary>Matte: light without highlights.</summary>
    public const string Diffuse = "Diffuse";

    /// <summary>With the sun's highlight on every face.</summary>
    public const string Standard = "Standard";

    public static float GlossOf(string shader) => shader == Standard ? 0.35f : 0;
}
