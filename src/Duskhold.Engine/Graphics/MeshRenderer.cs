namespace Duskhold.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Component
{
    public static readonly Roster<MeshRenderer> All = new();

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Standard;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 fades even an opaque material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added along the silhouette; alpha is its strength.</summary>
    public Color Rim { get; set; } = Color.Clear;

    /// <summary>Covers the surface, as when it is hit; alpha is how far.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>Slides the material's texture.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The last frame in which a camera drew this; animation skips posing what nobody sees.</summary>
    public int LastSeenFrame { get; set; } = int.MinValue / 2;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
