namespace Duskhold.Content.Models;

/// <summary>
/// The map's textures, the cameras that draw into them, and the player's marker. A map registers cameras of its own
/// with <see cref="Add"/>; one without them gets the common pair, which frames 240 m round the origin.
/// </summary>
public sealed class MapCameras : IContentPack
{
    public const float Height = 90;
    public const float SmallReach = 30;
    public const float CommonReach = 120;

    private static readonly Color Backdrop = Color.Hex(0x121A17);
    private static readonly Lazy<Mesh> arrow = new(() =>
        new MeshBuilder(75)
            .Glow(Palette.Amber)
            .Extrude(default, 0.2f, new(0, 3.2f), new(2.2f, -2.2f), new(0, -1.1f), new(-2.2f, -2.2f))
            .Build()
    );
    private static readonly Lazy<Mesh> halo = new(() =>
        new MeshBuilder(76).Glow(Color.White.WithAlpha(0.5f)).Disc(default, 4.2f, 16).Build()
    );

    public void Register()
    {
        Resources.Add(MinMap.MinMapTexture, () => new CameraTexture(256, 256));
        Resources.Add(MinMap.BigMapTexture, () => new CameraTexture(640, 640));
        Resources.Add(MinMap.BigMapMaskTexture, () => new CameraTexture(640, 640));
        Resources.AddTemplate(MinMap.Common + "MinMapCamera", node => Small(node, Vector2.Zero));
        Resources.AddTemplate(MinMap.Common + "BigMapCamera", node => Big(node, Vector2.Zero, CommonReach));
        Resources.AddTemplate(MinMap.PlayerMap, Marker);
    }

    /// <summary>Gives a scene its own big map over the square of half-width <paramref name="reach"/> round its middle.</summary>
    public static void Add(string scene, Vector2 middle, float reach)
    {
        string folder = MinMap.Folder + scene + "\\" + scene;
        Resources.AddTemplate(folder + "MinMapCamera", node => Small(node, middle));
        Resources.AddTemplate(folder + "BigMapCamera", node => Big(node, middle, reach));
    }

    private static void Small(Node node, Vector2 at) =>
        Looking(node, at, SmallReach, Resources.Require<CameraTexture>(MinMap.MinMapTexture), Backdrop);

    /// <summary>The mask camera is the first child: it draws the markers again on a clear ground, over the map.</summary>
    private static void Big(Node node, Vector2 at, float reach)
    {
        Looking(node, at, reach, Resources.Require<CameraTexture>(MinMap.BigMapTexture), Backdrop);
        Node mask = node.AddChild("Mask");
        mask.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = reach,
                Far = Height * 2,
                Target = Resources.Require<CameraTexture>(MinMap.BigMapMaskTexture),
                Background = Color.Clear,
                OwnLight = true,
                CullingMask = Layers.Mask(MinMap.Marker),
            }
        );
    }

    private static void Looking(Node node, Vector2 at, float reach, CameraTexture target, Color backdrop)
    {
        node.Position = new(at.X, Height, at.Y);
        node.EulerAngles = new(90, 0, 0);
        node.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = reach,
                Far = Height * 2,
                Target = target,
                Background = backdrop,
                OwnLight = true,
                CullingMask = 0,
            }
        );
    }

    /// <summary>An arrow that turns with the player, in a soft disc so it reads on any ground.</summary>
    private static void Marker(Node node)
    {
        node.Layer = MinMap.Marker;
        Node disc = node.AddChild("Halo", new(0, 0.6f, 0));
        disc.Layer = MinMap.Marker;
        disc.Add(
            new MeshRenderer
            {
                Mesh = halo.Value,
                Material = Material.Overlay,
                CastsShadow = false,
            }
        );
        Node pointer = node.AddChild("Arrow", new(0, 0.9f, 0));
        pointer.Layer = MinMap.Marker;
        pointer.Add(new MeshRenderer { Mesh = arrow.Value, CastsShadow = false });
    }
}
