/*
 * Stages a portrait's model, measures it as the camera will see it, paints it large and shrinks it
 * into the target. Frame works in the camera's own axes, where a plain box gives the picture's
 * width and height, and turns only the final eye position back into the world. The stage must last
 * until the painting is done, as both steps read its nodes.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Frames a portrait's model and draws it, at double size for clean edges.</summary>
internal static unsafe class PortraitPainter
{
    private const float Margin = 1.1f;

    public static void Paint(Portrait portrait, FrameBuffer target, ScenePainter painter)
    {
        Node stand = portrait.Stage();
        List<MeshRenderer> renderers = stand
            .GetAllInChildren<MeshRenderer>()
            .FindAll(r => r.Enabled && r.Mesh is not null);
        using var large = FrameBuffer.Colour(target.Width * 2, target.Height * 2, withDepth: true);
        painter.PaintAlone(renderers, Frame(portrait, renderers), large);
        stand.Destroy();

        large.CopyTo(target.Id, target.Width, target.Height);
        Gl.Bind(0, target.Texture);
        // Made after the copy, since the smaller levels are derived from the finished picture.
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
    }

    private static View Frame(Portrait portrait, List<MeshRenderer> renderers)
    {
        Quaternion rotation = Maths.Euler(portrait.Pitch, 180 + portrait.Yaw, portrait.Roll);
        // For a unit rotation the conjugate is the inverse. An empty model yields a single zero
        // point below, because Aggregate throws on an empty list.
        Quaternion toView = Quaternion.Conjugate(rotation);
        List<Vector3> points =
        [
            .. renderers.SelectMany(PointsOf).Select(point => toView.Rotate(point)).DefaultIfEmpty(),
        ];
        Box whole = Around(points);
        Vector3 centre = whole.Centre;
        // Extent is half a side. With extents X 3 and Y 1, aspect 2 and zoom 1, the height is 1.1
        // * 2 * 1.5 = 3.3 and the width 6.6, which holds all 6.
        float height = Margin * 2 * MathF.Max(whole.Extent.Y, whole.Extent.X / portrait.Aspect) / portrait.Zoom;
        if (portrait.Share < 1)
        {
            // Centred on the head: a gun or an outstretched arm may leave the picture.
            height = Margin * 2 * whole.Extent.Y * portrait.Share;
            // Only points in the top third of the picture's height set the middle, so a wide pose
            // lower down does not shift it.
            centre.X = Around(points.FindAll(point => point.Y >= whole.Max.Y - height / 3)).Centre.X;
            // Puts the picture's top edge about 9% of its height above the highest point.
            centre.Y = whole.Max.Y - height * (1 / Margin - 0.5f);
        }

        // A flat or empty model would otherwise give a projection of zero size.
        height = MathF.Max(height, 0.01f);
        // In an orthographic view distance does not alter size; it only puts the model midway
        // between the near and far planes.
        float distance = whole.Extent.Length() * 6 + 1;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(height * portrait.Aspect, height, 0, distance * 2);
        return new View(rotation.Rotate(centre - Vector3.UnitZ * distance), rotation, projection);
    }

    private static IEnumerable<Vector3> PointsOf(MeshRenderer renderer)
    {
        // Baked, so that the posed shape is measured and not the mesh at rest.
        Mesh mesh = SurfaceProgram.IsSkinned(renderer) ? ((SkinnedRenderer)renderer).Bake() : renderer.Mesh!;
        return mesh.Vertices.Select(vertex => renderer.Node.ToWorld(vertex.Position));
    }

    private static Box Around(List<Vector3> points) =>
        Box.Spanning(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
