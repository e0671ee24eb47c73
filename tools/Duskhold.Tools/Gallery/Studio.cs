using Duskhold.Engine.Desktop;

namespace Duskhold.Tools.Gallery;

/// <summary>What a <see cref="Shot"/> works with: time, the shutter, and a stock camera, sun and floor.</summary>
public sealed class Studio(DesktopWindow window, string name, DetailLevel level)
{
    public const float FrameTime = 1 / 60f;

    private const string Folder = "artifacts/gallery";

    public DesktopWindow Window => window;

    internal bool HasSaved { get; private set; }

    /// <summary>Empties the process state, as each shot does first, and restores the window's settings.</summary>
    public void Reset()
    {
        ProcessState.Reset();
        Rng.Rules = new Rng(seed: 1);
        Rng.Looks = new Rng(seed: 2);
        Detail.Level = level;
        window.ReportSize();
    }

    /// <summary>Steps the game without drawing; everything counts as seen, so figures are posed.</summary>
    public void Run(float seconds)
    {
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameTime)); frame++)
        {
            CountAllAsSeen();
            FrameLoop.Step(FrameTime);
        }
    }

    internal static void CountAllAsSeen()
    {
        foreach (MeshRenderer renderer in MeshRenderer.All)
            renderer.LastSeenFrame = Time.Frame;
    }

    /// <summary>Saves a picture now, as "shot name-suffix".</summary>
    public void Save(string? suffix = null)
    {
        string path = $"{Folder}/{name}{(suffix is null ? "" : "-")}{suffix}.png";
        window.SavePicture(path);
        HasSaved = true;
        Console.WriteLine(Path.GetFullPath(path));
    }

    /// <summary>Places the main camera, making it first if there is none.</summary>
    /// <remarks>A camera of its own sees the world only, as the battle camera does: never the map's plan of it.</remarks>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        bool isHigh = level == DetailLevel.High;
        Camera camera =
            Camera.Main
            ?? new Node("Camera") { Tag = Camera.MainTag }.Add(
                new Camera
                {
                    Bloom = isHigh,
                    Vignette = isHigh,
                    CullingMask = Layers.WorldMask,
                }
            );
        camera.FieldOfView = fieldOfView;
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        return camera;
    }

    /// <summary>A warm afternoon sun. A yaw of 0 shines towards +z.</summary>
    public Light Sun(float yaw = 140, float pitch = 50) =>
        new Node("Sun") { EulerAngles = new(pitch, yaw, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFEBCB),
                Intensity = 1.15f,
            }
        );

    /// <summary>A moonlit night, in place of <see cref="Sun"/>.</summary>
    public Light Moon(float yaw = 140, float pitch = 55)
    {
        Atmosphere.SkyLight = Color.Hex(0x3E5088);
        Atmosphere.GroundLight = Color.Hex(0x23283C);
        Atmosphere.FogColor = Color.Hex(0x141C36);
        Atmosphere.Night = 1;
        Light moon = Sun(yaw, pitch);
        (moon.Color, moon.Intensity) = (Color.Hex(0x9DB8FF), 0.3f);
        return moon;
    }

    /// <summary>The battle's lighting for a level that starts at an hour, as the clock makes it, with the rain held off.</summary>
    public TimeLightSystem LitAt(int hour)
    {
        var lighting = Resources
            .Require<Template>(Define.P_TimeLightFolder + hour + Define.P_TimeLightKind)
            .Instantiate()
            .Require<TimeLightSystem>();
        lighting.rainRate = 0;
        lighting.Init(1);
        return lighting;
    }

    /// <summary>A low sun over a plain floor: the stage of the pictures that show models on their own.</summary>
    public void Stage()
    {
        Sun(yaw: 30);
        Floor();
    }

    /// <summary>A plain ground for models to stand on.</summary>
    public MeshRenderer Floor(int rgb = 0x737A70) =>
        new Node("Floor") { LocalScale = new(300, 1, 300) }.Add(
            new MeshRenderer { Mesh = Mesh.Tile, Tint = Color.Hex(rgb) }
        );
}
