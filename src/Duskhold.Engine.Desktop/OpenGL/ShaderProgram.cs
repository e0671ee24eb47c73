/*
 * Builds an OpenGL program from two embedded shader files, each compiled behind a shared header,
 * and throws with the driver's log if compiling or linking fails. The constructor leaves the
 * program in use, so its samplers and uniforms can be set straight away.
 */
using System.Text;

namespace Duskhold.Engine.Desktop.OpenGL;

/// <summary>A linked pair of the embedded GLSL files, specialised by preprocessor definitions.</summary>
internal unsafe class ShaderProgram
{
    private const int LogCapacity = 4096;
    private readonly uint id = Gl.CreateProgram();

    public ShaderProgram(string vertexFile, string fragmentFile, string definitions = "")
    {
        Attach(Gl.VertexShader, vertexFile, definitions);
        Attach(Gl.FragmentShader, fragmentFile, definitions);
        Gl.LinkProgram(id);
        // A link error concerns both shaders but is reported under the fragment file's name.
        Check(id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, fragmentFile);
        Use();
    }

    public void Use() => Gl.UseProgram(id);

    /// <summary>
    /// Gives -1 for a name the linked program does not use, and OpenGL ignores values set at -1.
    /// </summary>
    public int Location(string uniform)
    {
        fixed (byte* name = Encoding.ASCII.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(id, name);
    }

    /// <summary>Ties a sampler to a texture unit; the program must be in use.</summary>
    public void Sampler(string uniform, int unit) => Gl.Uniform1i(Location(uniform), unit);

    private void Attach(uint kind, string file, string definitions)
    {
        // GLSL wants the version line first. The definitions come before Common.glsl so that they
        // can steer both it and the file itself.
        byte[] source = Encoding.UTF8.GetBytes($"#version 330 core\n{definitions}\n{Read("Common.glsl")}{Read(file)}");
        uint shader = Gl.CreateShader(kind);
        int length = source.Length;
        fixed (byte* text = source)
            Gl.ShaderSource(shader, 1, &text, &length);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(id, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static void Check(
        uint target,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string file
    )
    {
        int value;
        query(target, status, &value);
        if (value != 0)
            return;
        byte* log = stackalloc byte[LogCapacity];
        // Reuses value for the length of the log written, which then bounds the decoded text. A
        // longer log is cut at LogCapacity.
        readLog(target, LogCapacity, &value, log);
        throw new InvalidOperationException($"{file}: {Encoding.UTF8.GetString(log, value)}");
    }
}
