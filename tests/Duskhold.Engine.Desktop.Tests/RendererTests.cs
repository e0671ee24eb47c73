/*
 * Tests the renderer by what ends up on screen: the constructor opens a window and sets a camera
 * above a grey floor, a test adds lights, meshes or cameras, and ColorAt saves the picture and
 * reads the pixel over a ground point. Colours are compared exactly where the surface is unlit
 * red, and against a reference pixel where light matters. Each ColorAt call takes a new picture,
 * so a test can change the scene between two calls and compare. The scene, the detail level and
 * the night are process-wide state, which is why the constructor resets it before anything else.
 */
using SkiaSharp;

namespace Duskhold.Engine.Desktop.Tests;

/// <summary>Draws a floor from straight above and reads the picture back.</summary>
public sealed class RendererTests : IDisposable
{
    private readonly DesktopWindow window;
    private readonly Camera camera;
    /// <summary>
    /// GetTempFileName creates the file at once; ColorAt writes every picture over it, and Dispose
    /// deletes it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public RendererTests()
    {
        ProcessState.Reset();
        window = new DesktopWindow("Renderer tests", 320, 240);
        // Pitched 90 degrees it looks straight down, so the origin falls in the middle of the
        // picture and an object right above the origin covers it at whatever height.
        camera = new Node { Position = new(0, 20, 0), EulerAngles = new(90, 0, 0) }.Add<Camera>();
        Tile(Vector3.Zero, new Color(0.6f, 0.6f, 0.6f), size: 60);
    }

    public void Dispose()
    {
        window.Dispose();
        File.Delete(file);
    }

    [WindowFact]
    public void ShadowsFallAwayFromTheSunEvenFromOutOfSight()
    {
        // The light travels toward +X and down at 45 degrees, so a shadow lands one metre further
        // along X for each metre of height: the tile at x = -14, height 10, shades the ground
        // round x = -4.
        new Node { EulerAngles = new(45, 90, 0) }.Add(new Light { Kind = LightKind.Sun });
        Tile(new(-14, 10, 3), Color.White);
        foreach (DetailLevel level in Enum.GetValues<DetailLevel>())
        {
            Detail.Level = level;
            camera.Bloom = camera.Vignette = level == DetailLevel.High;
            // The two points lie equally far from the picture's centre, so an effect that depends
            // on that distance touches both alike; only the one at z = 3 is in the tile's shadow.
            bool isShaded = ColorAt(-4, 3).Red < ColorAt(-4, -3).Red * 0.7f;
            Assert.Equal(level != DetailLevel.Low, isShaded);
        }
    }

    [WindowFact]
    public void ASpotLightsOnlyItsConeAndANightLampOnlyAtNight()
    {
        byte unlit = ColorAt(0, 0).Red;
        // Tilted down 20 degrees from a height of 1.5, the beam's axis meets the ground at 1.5 /
        // tan 20°, about x = 4.1. So (4, 0) lies in the cone, (-4, 0) behind the lamp and (4, 4)
        // beside the beam.
        var lamp = new Node { Position = new(0, 1.5f, 0), EulerAngles = new(20, 90, 0) };
        lamp.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Intensity = 3,
                NightOnly = true,
            }
        );
        // Night has not been raised yet, so the lamp must add nothing even inside its cone.
        Assert.Equal(unlit, ColorAt(4, 0).Red);

        Atmosphere.Night = 1;
        Assert.True(ColorAt(4, 0).Red > unlit + 40);
        Assert.Equal(unlit, ColorAt(-4, 0).Red);
        Assert.Equal(unlit, ColorAt(4, 4).Red);
    }

    [WindowFact]
    public void EveryLampOverAWideBakedGroundLightsItsOwnPool()
    {
        // Ten lamps over one mesh: more than a single draw may carry.
        new Node().Add(new MeshRenderer { Mesh = Ground(18, 14), Tint = new Color(0.5f, 0.5f, 0.5f) });
        (float X, float Z)[] spots = [.. new[] { -8f, -4, 0, 4, 8 }.SelectMany(x => new[] { (x, -3f), (x, 3f) })];
        foreach ((float x, float z) in spots)
            new Node { Position = new(x, 1, z) }.Add(new Light { Range = 2.5f, Intensity = 3 });

        // The nearest lamps, at (-8, -3) and (-8, 3), are about 3.6 away over the ground, beyond
        // their range of 2.5, so this pixel shows the ground without lamplight.
        byte between = ColorAt(-6, 0).Red;
        foreach ((float x, float z) in spots)
            Assert.True(ColorAt(x, z).Red > between + 30, $"The lamp at {x} {z} leaves the ground dark.");
    }

    /// <summary>A red tile four metres wide, skinned to one bone that starts where the tile stands.</summary>
    private static SkinnedRenderer RedSkinnedTile(Vector3 position)
    {
        var node = new Node { Position = position, LocalScale = new(4) };
        SkinnedRenderer skin = node.Add(
            new SkinnedRenderer
            {
                Mesh = Mesh.Tile,
                Material = Material.Unlit,
                Tint = Color.Red,
            }
        );
        // The bone is bound while still at its starting place, so the tile is displaced only by
        // what a test does to the bone afterwards.
        skin.Bind([node.AddChild("Bone")]);
        return skin;
    }

    [WindowFact]
    public void ASkinnedMeshIsDrawnWhereItsBoneIs()
    {
        SkinnedRenderer skin = RedSkinnedTile(new(0, 0.1f, 0));
        // The tile now spans x 2 to 6 and z 1 to 5, which leaves the origin bare; the renderer's
        // own node has not moved.
        skin.Bones[0].Position += new Vector3(4, 0, 3);

        Assert.Equal(SKColors.Red, ColorAt(4, 3));
        Assert.NotEqual(SKColors.Red, ColorAt(0, 0));
    }

    [WindowFact]
    public void AFigureFarOutOfSightShowsTheLimbItsBoneHasCarriedIntoView()
    {
        SkinnedRenderer skin = RedSkinnedTile(new(60, 0.1f, 0));
        // Only the bone comes to the origin while the node stays at x = 60, so culling by the
        // node's place would lose the tile.
        skin.Bones[0].Position = new Vector3(0, 0.1f, 0);

        Assert.Equal(SKColors.Red, ColorAt(0, 0));
    }

    [WindowFact]
    public void ARoofOverSomeoneTheCameraLooksOutForIsCutAwayRoundThemAloneAndNotAFigureAPropOrTheGround()
    {
        var someone = new Node();
        MeshRenderer roof = Tile(new(0, 4, 0), Color.Red, size: 10);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));

        camera.SeeThrough = someone;
        Assert.NotEqual(SKColors.Red, ColorAt(0, 0));
        // The line of sight to (4, 0) passes the roof at x = 3.2, still within its half width of
        // 5, so red here proves that the hole is smaller than the roof.
        Assert.Equal(SKColors.Red, ColorAt(4, 0));

        // Below the waist nothing is cut, nor what stands no taller than a vending machine, and a figure never is.
        roof.Node.Position = new(0, 0.6f, 0);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        roof.Node.Position = new(0, 2.9f, 0);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        roof.Node.Destroy();
        // At height 4 the roof was cut; a skinned tile in the same place must stay whole. The roof
        // is destroyed first so that the red can come only from the figure.
        RedSkinnedTile(new(0, 4, 0));
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
    }

    [WindowFact]
    public void AFigureSmallOnScreenLeavesOutItsSmallPartsButNotOnesThatGlow()
    {
        Detail.Level = DetailLevel.Low;
        (float Scale, float Glow, bool Shows)[] cases = [(20, 0, true), (3, 0, false), (3, 1, true)];
        foreach ((float scale, float glow, bool shows) in cases)
        {
            // A large square and, apart from it, one too small to matter once the whole is a few dozen pixels across.
            var mesh = new Mesh([.. Square(0, 0.5f, 0), .. Square(0.9f, 0.99f, glow)]);
            // The small part's middle is at 0.945 in mesh units, so this offset brings it over the
            // origin at any scale. It is 0.09 units wide: 1.8 metres at scale 20, 0.27 at scale 3.
            var node = new Node { Position = new(-0.945f * scale, 0.1f, -0.945f * scale), LocalScale = new(scale) };
            node.Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit });

            SKColor colour = ColorAt(0, 0);
            // The grey floor has about as much green as red, so it cannot pass both bounds; only
            // the red part can.
            Assert.True(
                (colour.Red > 200 && colour.Green < 120) == shows,
                $"At scale {scale} with glow {glow} the small part is {(shows ? "missing" : "drawn")}: {colour}."
            );
            node.Destroy();
            FrameLoop.Step(0.02f);
        }
    }

    [WindowFact]
    public void AMapCameraShowsItsLayersTheRightWayRound()
    {
        Tile(new(5, 1, 5), Color.Red).Node.Layer = 18;
        var map = new CameraTexture(64, 64);
        new Node { Position = new(0, 30, 0), EulerAngles = new(90, 0, 0) }.Add(
            new Camera
            {
                Target = map,
                Orthographic = true,
                OwnLight = true,
                CullingMask = 1 << 18,
                Background = Color.Black,
            }
        );
        Tile(new(0, 0.1f, 0), Color.White, size: 10).Material = Material.Unlit with { Texture = map };
        // The main camera now sees layer 0 alone, so red can reach the picture only through the
        // map's texture, not from the tile on layer 18 itself.
        camera.CullingMask = 1;

        // The tile stands toward +X and +Z, so its image must too. A map mirrored along one axis
        // would put red at one of the two points that must be black, and one turned half round
        // would take it away from here.
        Assert.Equal(SKColors.Red, ColorAt(2.5f, 2.5f));
        Assert.Equal(SKColors.Black, ColorAt(2.5f, -2.5f));
        Assert.Equal(SKColors.Black, ColorAt(-2.5f, 2.5f));
    }

    [WindowFact]
    public void APortraitShowsItsModelWithoutWakingIt()
    {
        // Stays null until the portrait calls the builder, which must have happened by the time
        // the model is checked below.
        MeshRenderer? model = null;
        var portrait = new Portrait(stand =>
            model = stand
                .AddChild("Model", new(50, 3, 0))
                .Add(
                    new MeshRenderer
                    {
                        Mesh = Mesh.Card,
                        Material = Material.Unlit,
                        Tint = Color.Red,
                    }
                )
        )
        {
            Yaw = 180,
        };
        Image image = new Node().Add<Canvas>().Node.AddChild("Picture").Add<Image>();
        (image.Sprite, image.Rect.Size) = (new Sprite("Portrait", portrait), new(200, 200));
        FrameLoop.Step(0.02f);

        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        Assert.False(model!.IsRunning);
        // After one more frame the model is gone, yet the image must still be red: the picture
        // taken outlives what it was taken of.
        FrameLoop.Step(0.02f);
        Assert.True(model.IsDestroyed);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
    }

    /// <summary>
    /// Red tiles are unlit, so their pixels equal SKColors.Red exactly whatever the lights do;
    /// other tints take light and shadow.
    /// </summary>
    private static MeshRenderer Tile(Vector3 position, Color tint, float size = 3) =>
        new Node { Position = position, LocalScale = new(size) }.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Tile,
                Tint = tint,
                Material = tint == Color.Red ? Material.Unlit : Material.Standard,
            }
        );

    /// <summary>Level ground of one-metre squares, centred on the origin, a little above the floor.</summary>
    private static Mesh Ground(int width, int depth)
    {
        var vertices = new List<Vertex>();
        // Grid corners run from 0 to width and are shifted by half of it, so a width of 18 spans x
        // -9 to 9.
        Vertex Corner(float x, float z) => new(new(x - width / 2f, 0.02f, z - depth / 2f), Vector3.UnitY, Color.White);
        for (int x = 0; x < width; x++)
        for (int z = 0; z < depth; z++)
            vertices.AddRange([
                Corner(x, z),
                Corner(x, z + 1),
                Corner(x + 1, z + 1),
                Corner(x, z),
                Corner(x + 1, z + 1),
                Corner(x + 1, z),
            ]);
        return new Mesh([.. vertices]);
    }

    /// <summary>A red square facing up, off the ground, from one corner to the other in the mesh's own units.</summary>
    private static Vertex[] Square(float from, float to, float glow)
    {
        // Spans from to to along both X and Z, and gives all corners the same glow, so the square
        // glows evenly or not at all.
        Vertex Corner(float x, float z) => new(new(x, 0.2f, z), Vector3.UnitY, Color.Red, glow);
        return
        [
            Corner(from, from),
            Corner(from, to),
            Corner(to, to),
            Corner(from, from),
            Corner(to, to),
            Corner(to, from),
        ];
    }

    private SKColor ColorAt(float x, float z)
    {
        window.SavePicture(file);
        using SKBitmap picture = SKBitmap.Decode(file);
        // The point is taken at ground level, so something raised and off centre appears further
        // out than its own x and z. Screen heights count from the bottom and bitmap rows from the
        // top, hence the flip.
        Vector3 pixel = camera.WorldToScreen(new(x, 0, z));
        return picture.GetPixel((int)pixel.X, Screen.Height - 1 - (int)pixel.Y);
    }
}
