/*
 * Takes six planes from a view-projection matrix, each positive on its inner side, and rejects a
 * box that lies wholly behind any one of them.
 */
using System.Runtime.CompilerServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The volume a projection sees, for culling.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = m[3] + m[axis];
            planes[axis * 2 + 1] = m[3] - m[axis];
        }
    }

    public bool Touches(in Box box)
    {
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            // Tests the box's farthest reach along the normal. Only the sign counts, so the planes
            // need no unit length; a box outside near an edge can still pass.
            if (Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Extent) + plane.W < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
