namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A mesh that a view sees. Items sort into drawing order: solid ones near to far, then blended ones far to near.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, Box Bounds, float Order) : IComparable<DrawItem>
{
    public static bool IsSeeThrough(MeshRenderer renderer) =>
        renderer.Material.Blend != Blend.Opaque || renderer.Tint.A * renderer.Material.Color.A < 1;

    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);
}
