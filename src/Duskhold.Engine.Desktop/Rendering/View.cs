namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A point of view for one pass over the scene.</summary>
internal readonly struct View
{
    // The engine's projections give depth from 0 to 1; OpenGL clips it from -1 to 1.
    private static readonly Matrix4x4 toClipDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public View(Vector3 eye, Quaternion rotation, Matrix4x4 projection, int layers = ~0)
    {
        (Eye, Layers) = (eye, layers);
        Right = rotation.Rotate(Vector3.UnitX);
        Up = rotation.Rotate(Vector3.UnitY);
        Forward = rotation.Rotate(Vector3.UnitZ);
        IsOrthographic = projection.M44 == 1;
        Spread = new Vector2(1 / projection.M11, 1 / projection.M22);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection * toClipDepth;
        Frustum = new Frustum(ViewProjection);
    }

    public readonly Vector3 Eye;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly int Layers;
    public readonly bool IsOrthographic;

    /// <summary>Half the view's width and height, one metre from the eye.</summary>
    public readonly Vector2 Spread;
    public readonly Matrix4x4 ViewProjection;
    public readonly Frustum Frustum;

    /// <summary>Roughly where the player is looking: the nearest lamps to it matter most.</summary>
    public Vector3 Focus =>
        Eye + Forward * Math.Clamp(Eye.Y / MathF.Max(-Forward.Y, 1e-3f), 3, 8 + MathF.Abs(Eye.Y) * 1.5f);

    public bool Shows(Node node) => (Layers >> node.Layer & 1) != 0;

    /// <summary>The line of sight through a point of the picture (each axis from -1 to 1), advancing one metre of depth.</summary>
    public (Vector3 Origin, Vector3 Step) Ray(float x, float y)
    {
        Vector3 aside = Right * (x * Spread.X) + Up * (y * Spread.Y);
        return IsOrthographic ? (Eye + aside, Forward) : (Eye, Forward + aside);
    }
}
