namespace Duskhold.Engine.Graphics;

/// <summary>Looks along its node's forward. Screen points are in pixels from the bottom-left corner.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static readonly Roster<Camera> All = new();

    /// <summary>The running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in All)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 10;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 150;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Higher cameras draw later.</summary>
    public int Depth { get; set; }

    /// <summary>Where the picture goes; null is the window.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>A plain backdrop. Without one the window's first camera shows the sky, and later ones draw over it.</summary>
    public Color? Background { get; set; }

    /// <summary>For maps and previews: even daylight, with none of the scene's lights, fog, shadows or effects.</summary>
    public bool OwnLight { get; set; }

    public bool Bloom { get; set; }

    /// <summary>Darkens the corners and fringes their colours.</summary>
    public bool Vignette { get; set; }

    /// <summary>
    /// Someone the scenery must never hide from this camera: still scenery between the two, above the waist, is cut
    /// away round the line of sight to the chest. Figures, which move, are never cut. Null cuts nothing.
    /// </summary>
    public Node? SeeThrough { get; set; }

    /// <summary>How far round the line of sight to <see cref="SeeThrough"/> the scenery is cut away, in metres.</summary>
    public float SeeThroughRadius { get; set; } = 1.8f;

    public float Aspect => Target?.Aspect ?? Screen.Aspect;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    /// <summary>The point's pixel, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        float halfHeight = HalfHeightAt(MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z);
        return new(Screen.Size / 2 + new Vector2(local.X, local.Y) * (Screen.Height / (2 * halfHeight)), local.Z);
    }

    /// <summary>The line of sight through a pixel.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        Vector2 offset = (pixel - Screen.Size / 2) * (2 * HalfHeightAt(1) / Screen.Height);
        return Orthographic
            ? (Node.Position + Node.Rotation.Rotate(new Vector3(offset, 0)), Node.Forward)
            : (Node.Position, Node.Rotation.Rotate(new Vector3(offset, 1)).Normalized());
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
}
