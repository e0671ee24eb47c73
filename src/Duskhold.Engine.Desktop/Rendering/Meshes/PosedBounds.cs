using System.Runtime.CompilerServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>
/// The box round a jointed figure in the pose it stands in now, made of the boxes round each bone's own vertices.
/// A box with room for any pose is several times larger: it drew figures far off screen, cast their shadows into the
/// view and lit them with lamps that could not reach them.
/// </summary>
internal static class PosedBounds
{
    private static readonly ConditionalWeakTable<Mesh, Box?[]> boneBoxes = [];

    public static Box Of(SkinnedRenderer skin, Mesh mesh)
    {
        Box?[] boxes = boneBoxes.GetValue(mesh, Measure);
        int bones = Math.Min(Math.Min(boxes.Length, skin.Bones.Length), SkinnedRenderer.MaxBones);
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        for (int bone = 0; bone < bones; bone++)
        {
            if (boxes[bone] is not { } box)
                continue;
            Box posed = box.Transformed(skin.PoseOf(bone));
            (min, max) = (Vector3.Min(min, posed.Min), Vector3.Max(max, posed.Max));
        }
        // No vertex follows a bone that the figure has: it is drawn nowhere, so any small box will do.
        return min.X > max.X ? new Box(skin.Node.Position, Vector3.Zero) : Box.Spanning(min, max);
    }

    /// <summary>For each bone, the box round the vertices that follow it, in the mesh's space; null for a bone with none.</summary>
    private static Box?[] Measure(Mesh mesh)
    {
        int count = 0;
        foreach (Vertex vertex in mesh.Vertices)
            count = Math.Max(count, vertex.Bone + 1);
        var min = new Vector3[count];
        var max = new Vector3[count];
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        foreach (Vertex vertex in mesh.Vertices)
        {
            if (vertex.Bone < 0)
                continue;
            min[vertex.Bone] = Vector3.Min(min[vertex.Bone], vertex.Position);
            max[vertex.Bone] = Vector3.Max(max[vertex.Bone], vertex.Position);
        }
        var boxes = new Box?[count];
        for (int bone = 0; bone < count; bone++)
        {
            if (min[bone].X <= max[bone].X)
                boxes[bone] = Box.Spanning(min[bone], max[bone]);
        }
        return boxes;
    }
}
