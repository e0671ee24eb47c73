namespace Duskhold.Content.Models;

/// <summary>Assembles a flat-shaded, vertex-coloured mesh from simple solids. Every call can be chained.</summary>
public partial class MeshBuilder(int seed = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly Random random = new(seed);
    private Pen pen = new() { Transform = Matrix4x4.Identity, Color = Palette.White };

    public int TriangleCount => vertices.Count / 3;

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Transform => pen.Transform;

    /// <summary>Sets the colour of what follows; it does not glow.</summary>
    public MeshBuilder Paint(Color color) => Ink(color, 0);

    /// <summary>Sets a colour that shines by itself, day and night.</summary>
    public MeshBuilder Glow(Color color, float strength = 1) => Ink(color, strength);

    /// <summary>Sets a colour that shines only after dark, as windows and lamps do.</summary>
    public MeshBuilder NightGlow(Color color, float strength = 1) => Ink(color, -strength);

    /// <summary>Sets the bone that carries what follows.</summary>
    public MeshBuilder Bone(int bone)
    {
        pen.Bone = bone;
        return this;
    }

    /// <summary>Varies each following face's brightness by up to this fraction, for foliage, rock and rags.</summary>
    public MeshBuilder Mottle(float amount)
    {
        pen.Mottle = amount;
        return this;
    }

    /// <summary>A repeatable random number from the builder's seed.</summary>
    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> options) => options[random.Next(options.Length)];

    /// <summary>Adds a finished mesh in the current frame, keeping its colours, on the current bone.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh.Vertices);

    public MeshBuilder Append(ReadOnlySpan<Vertex> source)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = (source[i], source[i + 1], source[i + 2]);
            Emit(a.Position, b.Position, c.Position, a.Color, b.Color, c.Color, a.Glow);
        }
        return this;
    }

    /// <summary>Darkens everything built so far towards the ground, which seats a model without a shadow.</summary>
    public MeshBuilder DarkenNearGround(float height = 1.2f, float amount = 0.3f)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            if (vertex.Glow != 0)
                continue;
            var depth = 1 - Math.Clamp(vertex.Position.Y / height, 0, 1);
            vertices[i] = vertex with { Color = vertex.Color.Shade(1 - amount * depth) };
        }
        return this;
    }

    public Vertex[] ToVertices() => [.. vertices];

    public Mesh Build() => new(ToVertices());

    /// <summary>One face, clockwise as seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face(a, b, c);

    /// <summary>One convex face, clockwise as seen from outside.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var color = pen.Mottle > 0 ? pen.Color.Shade(1 + Range(-pen.Mottle, pen.Mottle)) : pen.Color;
        for (var i = 2; i < corners.Length; i++)
            Emit(corners[0], corners[i - 1], corners[i], color, color, color, pen.Glow);
        return this;
    }

    /// <summary>One convex face in either winding, turned to face the given way.</summary>
    public MeshBuilder FaceTowards(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (Vector3.Dot(normal, outward) >= 0)
            return Face(corners);

        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(reversed);
    }

    /// <summary>A convex face seen from both sides: cloth, leaves, blades.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        return Face(corners).FaceTowards(-normal, corners);
    }

    /// <summary>A triangle whose corners each have their own colour.</summary>
    public MeshBuilder Blend(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC)
    {
        Emit(a, b, c, colorA, colorB, colorC, pen.Glow);
        return this;
    }

    private MeshBuilder Ink(Color color, float glow)
    {
        (pen.Color, pen.Glow) = (color, glow);
        return this;
    }

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Color colorA, Color colorB, Color colorC, float glow)
    {
        if (pen.Mirrored)
            (b, c, colorB, colorC) = (c, b, colorC, colorB);
        a = Vector3.Transform(a, pen.Transform);
        b = Vector3.Transform(b, pen.Transform);
        c = Vector3.Transform(c, pen.Transform);

        // Cones and poles collapse one edge of their quads.
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        vertices.Add(new(a, normal, colorA, glow, pen.Bone, default));
        vertices.Add(new(b, normal, colorB, glow, pen.Bone, default));
        vertices.Add(new(c, normal, colorC, glow, pen.Bone, default));
    }

    private struct Pen
    {
        public Matrix4x4 Transform;
        public bool Mirrored;
        public Color Color;
        public float Glow;
        public float Mottle;
        public int Bone;
    }
}
