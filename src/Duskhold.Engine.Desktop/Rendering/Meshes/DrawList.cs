/*
 * Sorts the meshes offered for one view into solid, blended and shadow-casting lists. For each
 * view the order is Clear, Consider for each mesh, then Sort, after which the spans can be read;
 * adding to a list may leave an earlier span stale. One mesh can be both drawn and a caster.
 */
using System.Runtime.InteropServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The meshes inside one view, and those that may throw a shadow into it.</summary>
internal sealed class DrawList
{
    // Beyond any depth: sets what lies on the ground, or over everything, apart from the rest.
    private const float Band = 8192;
    private const float FlatHeight = 0.3f;

    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<MeshRenderer> casters = [];

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);
    public ReadOnlySpan<MeshRenderer> Casters => CollectionsMarshal.AsSpan(casters);

    public void Clear()
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
    }

    public void Consider(MeshRenderer renderer, in View view, ShadowPass? shadows)
    {
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh || !view.Shows(renderer.Node) || renderer.Tint.A <= 0)
            return;
        Box bounds = renderer is SkinnedRenderer { Bones.Length: > 0 } skin
            ? PosedBounds.Of(skin, mesh)
            : Box.Spanning(mesh.Min, mesh.Max).Transformed(renderer.Node.WorldMatrix);

        bool canCast = renderer is { CastsShadow: true, Material.Blend: Blend.Opaque, Tint.A: > 0.5f };
        // Comes before the view test, since a mesh out of sight can still throw a shadow into
        // view. The pass must already be fitted to this view.
        if (canCast && shadows?.Reaches(bounds) == true)
        {
            casters.Add(renderer);
            renderer.LastSeenFrame = Time.Frame;
        }
        if (!view.Frustum.Touches(bounds))
            return;

        renderer.LastSeenFrame = Time.Frame;
        float depth = Vector3.Dot(bounds.Centre - view.Eye, view.Forward);
        bool isFlat = bounds.Max.Y < FlatHeight;
        // Items sort by rising order. Solid ground with its top at 0.1 gets 8191.9 and so follows
        // all standing meshes, which hide much of it. Blended ground gets -8191.9 and comes first,
        // under the rest, while OnTop meshes land near +8192 and come last, still far to near.
        if (!DrawItem.IsSeeThrough(renderer))
            solid.Add(new DrawItem(renderer, bounds, isFlat ? Band - bounds.Max.Y : depth));
        else if (renderer.Material.OnTop)
            blended.Add(new DrawItem(renderer, bounds, Band - depth));
        else
            blended.Add(new DrawItem(renderer, bounds, isFlat ? bounds.Max.Y - Band : -depth));
    }

    public void Sort()
    {
        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(blended).Sort();
    }
}
