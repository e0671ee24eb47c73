/*
 * Gathers coloured, textured triangles in a growing array, then uploads and draws them in a single
 * call. Callers add sprites, quads or triangles, which all end in AddTriangle, and then call
 * Flush, which empties the batch but keeps the array for reuse. Triangles are drawn in the order
 * added, which matters where they blend. The constructor makes OpenGL objects, so a context must
 * be current.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Collects blended triangles, all pictured from the effect atlas, and draws them in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly ShaderProgram program = new("Effect.vert", "Effect.frag");
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Create(Gl.GenBuffers);
    private readonly GpuTexture atlas = new(EffectAtlas.Texture);
    private readonly int viewProjection;
    private readonly int fogPlane;
    private Corner[] corners = new Corner[4096];
    private int count;

    public QuadBatch()
    {
        viewProjection = program.Location("viewProjection");
        fogPlane = program.Location("fogPlane");
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // Offsets follow the fields of Corner: 12 bytes of position, 8 of texture coordinate and 4
        // of packed colour. Reordering its fields means changing these.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 20);
    }

    /// <summary>Premultiplies; an additive colour is one that covers nothing.</summary>
    public static uint Paint(Color color, bool additive) =>
        Shades.Pack(color.Premultiplied() with { W = additive ? 0 : color.A });

    public void AddSprite(Vector3 centre, Vector3 right, Vector3 up, EffectLook look, uint paint)
    {
        (float bottom, float top) = EffectAtlas.Rows(look);
        AddQuad(
            new(centre - right - up, new(0, bottom), paint),
            new(centre - right + up, new(0, top), paint),
            new(centre + right + up, new(1, top), paint),
            new(centre + right - up, new(1, bottom), paint)
        );
    }

    /// <summary>
    /// Corners must go round the outline in order, as the two triangles share the diagonal from a
    /// to c.
    /// </summary>
    public void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddTriangle(in Corner a, in Corner b, in Corner c)
    {
        // The capacity is no multiple of 3, so up to two places may stay empty: at 4095 corners
        // the array doubles to 8192.
        if (count + 3 > corners.Length)
            Array.Resize(ref corners, corners.Length * 2);
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
    }

    public void Flush(in View view, in Daylight light)
    {
        if (count == 0)
            return;
        program.Use();
        Gl.Uniform(viewProjection, view.ViewProjection);
        Gl.Uniform(fogPlane, light.FogPlane);
        // No sampler is assigned for this program, so it keeps OpenGL's default of unit 0.
        Gl.Bind(0, atlas.Id);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        // Sprites and fans may wind either way, and must show from both sides.
        Gl.Disable(Gl.CullFace);
        // Quads are still hidden by nearer scenery but write no depth, so they do not cut holes in
        // one another. This stays off after the call, as do culling and the other states set here,
        // so a later pass must set its own.
        Gl.DepthMask(0);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<Corner>(Gl.ArrayBuffer, corners.AsSpan(0, count), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, count);
        count = 0;
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Paint);
}
