namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A fragment shader run over the whole of the bound target.</summary>
internal sealed unsafe class ScreenPass : ShaderProgram
{
    // OpenGL wants a vertex array bound even when the shader makes its own corners.
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private readonly int settings;

    public ScreenPass(string fragmentFile, string definitions = "")
        : base("Screen.vert", fragmentFile, definitions) => settings = Location("settings");

    /// <summary>Filters <paramref name="source"/>, sampling it <paramref name="stride"/> texels apart.</summary>
    public void Draw(FrameBuffer source, Vector2 stride)
    {
        Gl.Bind(0, source.Texture);
        Draw([new(stride.X / source.Width, stride.Y / source.Height, source.Width, source.Height)]);
    }

    public void Draw(ReadOnlySpan<Vector4> values)
    {
        Use();
        Gl.Uniform(settings, values);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
