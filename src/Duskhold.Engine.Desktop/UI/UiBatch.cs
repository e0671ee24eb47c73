/*
 * Gathers interface triangles on the CPU and sends each run that shares a texture and a clip to
 * the window in one draw call. Callers set Texture and Clip first, then add vertices and the
 * indices that refer to them. Changing either property flushes what was gathered under the old
 * value, which keeps the drawing order. The last run has no such change after it, so the owner
 * must end with Flush.
 */
using System.Runtime.InteropServices;

namespace Duskhold.Engine.Desktop.UI;

/// <summary>Gathers triangles in screen pixels and draws them whenever the texture or the clip changes.</summary>
internal sealed unsafe class UiBatch
{
    /// <summary>Selects the shader that samples nothing.</summary>
    public const uint NoTexture = 0;

    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly ShaderProgram flat = new("Interface.vert", "Interface.frag");
    private readonly ShaderProgram textured = new("Interface.vert", "Interface.frag", "#define TEXTURED");
    private readonly uint vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int flatProjection;
    private readonly int texturedProjection;

    public UiBatch()
    {
        flatProjection = flat.Location("pixelToClip");
        texturedProjection = textured.Location("pixelToClip");
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Flush gets the index buffer back by binding
        // the array alone.
        Gl.BindBuffer(Gl.ElementBuffer, Gl.Create(Gl.GenBuffers));
        // Offsets 0, 8 and 20 in a stride of 36 bytes follow the field order of UiVertex, so the
        // two must change together.
        Gl.Attribute(0, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(UiVertex), sizeof(Vector2));
        Gl.Attribute(2, 4, Gl.Float, sizeof(UiVertex), sizeof(Vector2) + sizeof(Vector3));
        Gl.BindVertexArray(0);
    }

    public uint Texture
    {
        get;
        set
        {
            // Flush reads this property, so it has to run before the new value is stored.
            if (field != value)
                Flush();
            field = value;
        }
    }

    public UiBounds Clip
    {
        get;
        set
        {
            if (field != value)
                Flush();
            field = value;
        }
    }

    /// <summary>The index that the next vertex will have.</summary>
    public int Count => vertices.Count;

    /// <summary>
    /// Points are transformed here and not in a uniform, so nodes with different transforms can
    /// share a draw call.
    /// </summary>
    public void Add(in Pen pen, Vector2 point, Vector2 uv, Vector4 color) =>
        vertices.Add(new UiVertex(Vector2.Transform(point, pen.ToScreen), new Vector3(uv, pen.Grey), color));

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>
    /// Corners must follow the outline, because the quad is split along the line from a to c.
    /// </summary>
    public void Quad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    public void Rectangle(in Pen pen, UiBounds box, UiBounds uv, Vector4 color)
    {
        // Count is the first corner's index only until a vertex is added: with 8 vertices present
        // this stores 8, 9, 10, 8, 10, 11.
        Quad(Count, Count + 1, Count + 2, Count + 3);
        Add(pen, box.Min, uv.Min, color);
        Add(pen, new Vector2(box.Max.X, box.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color);
        Add(pen, box.Max, uv.Max, color);
        Add(pen, new Vector2(box.Min.X, box.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color);
    }

    /// <summary>Sets all the state it needs each time: a portrait may have been rendered since the last flush.</summary>
    public void Flush()
    {
        if (indices.Count == 0)
            return;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // These factors expect colours already multiplied by their alpha.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Enable(Gl.ScissorTest);
        (Vector2 min, Vector2 max) = (Vector2.Round(Clip.Min), Vector2.Round(Clip.Max));
        // Rounding the edges and not the size keeps adjoining clips flush: 10.4 to 20.6 becomes 10
        // to 21, 11 pixels wide.
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));

        (Texture == NoTexture ? flat : textured).Use();
        // Scale, then offset: in a window 1920 wide, x = 960 gives 960 * 2 / 1920 - 1 = 0, the
        // centre.
        Gl.Uniform(
            Texture == NoTexture ? flatProjection : texturedProjection,
            new Vector4(new Vector2(2) / Screen.Size, -1, -1)
        );
        Gl.Bind(0, Texture);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload<UiVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        Gl.Upload<int>(Gl.ElementBuffer, CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, indices.Count, Gl.UnsignedInt, 0);

        Gl.BindVertexArray(0);
        // Left on, the scissor would also cut later clears and draws.
        Gl.Disable(Gl.ScissorTest);
        // Numbering restarts at 0, so an index taken from Count before a flush is useless after
        // it.
        vertices.Clear();
        indices.Clear();
    }

    private readonly record struct UiVertex(Vector2 Position, Vector3 UvAndGrey, Vector4 Color);
}
