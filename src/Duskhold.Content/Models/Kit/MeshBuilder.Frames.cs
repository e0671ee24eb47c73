namespace Duskhold.Content.Models;

public partial class MeshBuilder
{
    private readonly Stack<Pen> saved = new();

    /// <summary>Moves and turns the frame (degrees) until the scope ends, which also restores colour and bone.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromYawPitchRoll(
                    float.DegreesToRadians(yaw),
                    float.DegreesToRadians(pitch),
                    float.DegreesToRadians(roll)
                )
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope Scaled(Vector3 scale) => Push(Matrix4x4.CreateScale(scale));

    /// <summary>A frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var reference = MathF.Abs(y.X) < 0.95f ? Vector3.UnitX : Vector3.UnitZ;
        var z = Vector3.Normalize(Vector3.Cross(reference, y));
        var x = Vector3.Cross(y, z);
        return Push(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), new Vector4(from, 1)));
    }

    public Scope Push(Matrix4x4 local)
    {
        saved.Push(pen);
        pen.Transform = local * pen.Transform;
        pen.Mirrored = pen.Transform.GetDeterminant() < 0;
        return new(this);
    }

    /// <summary>Builds the right half as given (side 1), then again mirrored in x as the left (side -1).</summary>
    public MeshBuilder Mirror(Action<int> half)
    {
        using (Push(Matrix4x4.Identity))
            half(1);
        using (Scaled(new(-1, 1, 1)))
            half(-1);
        return this;
    }

    public MeshBuilder Mirror(Action half) => Mirror(_ => half());

    /// <summary>Builds a piece several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> piece)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / count))
                piece(i);
        }
        return this;
    }

    /// <summary>Restores the builder's frame, colour and bone when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.pen = builder.saved.Pop();
    }
}
