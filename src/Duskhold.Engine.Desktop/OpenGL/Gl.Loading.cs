/*
 * Wraps raw OpenGL function pointers in small helpers that take C# values and spans, and finds the
 * address of a function by name. The helpers act on current OpenGL state: uniforms go to the
 * program in use, uploads to the bound buffer, and attributes to the bound vertex array.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Duskhold.Engine.Desktop.OpenGL;

internal static unsafe partial class Gl
{
    /// <summary>True when the CPU does the drawing, which makes multisampling unaffordable.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringAnsi((nint)GetString(Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Set(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Leaves the unit active, so later calls that name only Texture2D reach this texture.
    /// </summary>
    public static void Bind(uint unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
    }

    public static void Uniform(int location, Vector4 value) => Uniform4fv(location, 1, &value);

    public static void Uniform(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Uniform4fv(location, values.Length, first);
    }

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 become GLSL columns, so a shader writes matrix *
    /// vector where C# multiplies the vector from the left.
    /// </summary>
    public static void Uniform(int location, Matrix4x4 value) => UniformMatrix4fv(location, 1, 0, &value);

    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Offset and stride are in bytes, and the buffer bound to ArrayBuffer at this moment is the
    /// one recorded. Types other than Float are normalised, so an unsigned byte of 255 arrives as
    /// 1.0.
    /// </summary>
    public static void Attribute(uint index, int size, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, (byte)(type == Float ? 0 : 1), stride, offset);
    }

    private static nint Find(string name)
    {
        var (file, lookUp) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        // The library's own exports come first, because wglGetProcAddress does not return the old
        // core functions that opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;

        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUp))(text);
    }
}
