using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using static Duskhold.Content.Scenes.TutorialRoute;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The tutorial's street at the end of a day: a dead town's main road, closed at its far end by an iron door, that
/// the player walks from left to right while the lessons unfold. The camera opens on a slow flight along it.
/// </summary>
internal sealed class TutorialScene : IContentPack
{
    public void Register()
    {
        // The one vending machine of the shop lesson, its front to the street.
        VendingPack.Places(Level, false, (TutorialRoute.Machine.X, TutorialRoute.Machine.Z, 0));
        // The two fire barrels and the campfire by the sandbags at the street's end crackle; the pause panel makes
        // their sounds under the name every tutorial level is set up with.
        AmbiencePack.Fires("1000", [], [new(131, 1, 5.5f), new(134, 1, -5.5f)], [new(129, 0.5f, -4.6f)]);
        SceneLoader.Add(
            SceneIndex,
            () =>
            {
                Dusk();
                // Open country all round, so that the flight never looks past the edge of the world.
                new Node("Ground")
                {
                    Position = new(Length / 2, -0.03f, 0),
                    LocalScale = new(Length + 200, 1, 160),
                }.Add(new MeshRenderer { Mesh = Mesh.Tile, Tint = Color.Hex(0x58603F) });
                Street().Build();
                Walls();
                Points();
                Camera();
                // The lessons are the rows of the level's script, told in the story's dialogue panel.
                new Node("PlotManager").Add<PlotManager>();
                Resources.Instantiate(StoryLevels.DialoguePath);
            }
        );
    }

    private static void Dusk()
    {
        // Late golden light rather than dusk proper: the opening must read at a glance, and the street's dark comes
        // later, with its own lesson.
        Atmosphere.SkyLight = Color.Hex(0xC9A08C);
        Atmosphere.GroundLight = Color.Hex(0x5E4A44);
        Atmosphere.FogColor = Color.Hex(0xD3A084);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (35, 120);
        Atmosphere.Night = 0.2f;
        new Node("Sun") { EulerAngles = new(32, -60, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFC08A),
                Intensity = 1.25f,
            }
        );
    }

    private static Scenery Street()
    {
        var s = new Scenery();
        const float Mid = Length / 2 - 10;
        s.Place(Streets.Road(Length, HalfWidth * 2), Mid, 0, 90);
        s.Place(Streets.Pavement(Length, 3), Mid, HalfWidth + 1.5f, 90);
        s.Place(Streets.Pavement(Length, 3), Mid, -HalfWidth - 1.5f, 90);
        s.Place(Streets.Verge(Length, 10), Mid, -HalfWidth - 8, 90);
        s.Place(Streets.Lot(Length, 24, Palette.Rgb(0x5E6150)), Mid, HalfWidth + 15, 0);

        // The far side: houses and shops facing the street, the machine's shop among them.
        float[] fronts = [-4, 12, 26, 40, 58, 74, 90, 106, 122, 136];
        for (int i = 0; i < fronts.Length; i++)
        {
            SetPiece piece = (i % 4) switch
            {
                0 => Buildings.House(i % 3),
                1 => Buildings.Shop(ShopName(i), Palette.Cream, Palette.Crimson),
                2 => Buildings.Garage(i % 2),
                _ => Buildings.House((i + 1) % 3),
            };
            s.Place(piece, fronts[i], HalfWidth + 10, 180);
        }
        s.Place(Buildings.Block(20, 14, 3, Palette.Concrete, Palette.Rust, "HOTEL"), 156, HalfWidth + 12, 180);

        // Behind the fronts, the next street's roofs and the trees between, so the opening flight sees a town
        // going on into the haze and not bare ground.
        for (float x = -6; x < Length; x += 18)
        {
            int i = (int)(x + 6) / 18;
            s.Place(
                i % 3 == 0 ? Plants.Fir(i % 2) : Plants.Tree(i % 2 == 0 ? Plants.Autumn : Palette.Leaf, i % 3),
                x,
                HalfWidth + 24
            );
            if (i % 2 == 0)
                s.Place(Buildings.House((i / 2) % 4), x + 9, HalfWidth + 33, 180);
        }

        // The near side stays low, so that the camera sees over it: fences, trees and wrecks.
        for (float x = -8; x < Length - 10; x += 4)
            s.Place(Barriers.Picket(), x, -HalfWidth - 3.6f);
        float[] trees = [-2, 20, 44, 64, 88, 112, 134];
        for (int i = 0; i < trees.Length; i++)
            s.Place(i % 2 == 0 ? Plants.Tree(Plants.Autumn, i % 3) : Plants.DeadTree(), trees[i], -HalfWidth - 7);

        s.Place(Vehicles.Wreck(), 24, -4.5f, 20);
        s.Place(Vehicles.Car(Vehicles.Paints[2]), 54, 4.6f, -8);
        s.Place(Vehicles.Wreck(), 86, -4.8f, -160);
        s.Place(Furniture.BusStop(), 34, HalfWidth + 2.4f, 180);
        s.Place(Furniture.Dumpster(Palette.Green), 60, HalfWidth + 2.2f, 180);
        s.Place(Litter.Bags(), 14, 5.6f);
        s.Place(Litter.Cartons(), 77, 5.8f, 40);
        s.Place(Litter.Tyres(), 100.5f, -5.5f);
        s.Place(Litter.Rubble(Palette.Concrete), 119, -5.2f);
        s.Place(Furniture.FireBarrel(), 131, 5.5f);
        s.Place(Furniture.FireBarrel(), 134, -5.5f);
        s.Place(Encampment.Campfire(), 129, -4.6f);
        s.Place(Barriers.Sandbags(), 146, 5.6f, 90);
        s.Place(Barriers.Sandbags(), 146, -5.6f, 90);
        s.Place(Furniture.RoadSign("SAFEHOUSE", Palette.Green), 144, -HalfWidth - 0.5f, 0);
        for (float x = 4; x < Length - 10; x += 22)
            s.Place(Furniture.StreetLamp(Palette.Lamplight), x, -HalfWidth - 0.6f);
        Kerbside(s);
        return s;
    }

    /// <summary>
    /// What a street keeps on its pavements and gutters, so that every stretch the camera passes holds a dozen things:
    /// bins and hydrants, benches and post boxes, cones round a hole, cars left at the kerb. None of them stops a walker.
    /// </summary>
    private static void Kerbside(Scenery s)
    {
        const float Far = HalfWidth + 1.2f;
        const float Near = -HalfWidth - 1.2f;
        for (float x = -2; x < Length - 20; x += 16)
        {
            s.Place(Furniture.Bin(Palette.Green), x + 1, Far);
            s.Place(Furniture.Hydrant(), x + 7, Near + 0.4f);
            s.Place(Litter.Cartons(), x + 11, Near, x * 7);
        }
        float[] benches = [3, 29, 67, 101, 127];
        foreach (float x in benches)
            s.Place(Furniture.Bench(), x, Far + 0.4f, 180);
        float[] posts = [9, 45, 81, 113];
        foreach (float x in posts)
            s.Place(Furniture.Mailbox(), x, Far);
        float[] planters = [-4, 18, 38, 72, 92, 118];
        foreach (float x in planters)
            s.Place(Plants.Planter(Palette.Leaf), x, Near - 0.4f);
        s.Place(Litter.Bicycle(), 16, Near + 0.2f, 80);
        s.Place(Litter.Bicycle(), 58, Far, -100);

        // Cones round a hole in the road and the cars left at the kerb, out of the way of the lessons' middle line.
        s.Place(Litter.Cone(), 12, -3.6f);
        s.Place(Litter.Cone(), 13.4f, -4.4f);
        s.Place(Litter.Cone(), 11.6f, -5.2f);
        s.Place(Litter.Rubble(Palette.Asphalt), 12.8f, -5.6f);
        s.Place(Vehicles.Estate(Vehicles.Paints[3]), 6, HalfWidth - 1.3f, 92);
        s.Place(Vehicles.Pickup(Vehicles.Paints[0]), 72, HalfWidth - 1.4f, 88);
        s.Place(Vehicles.Van(Palette.Cream), 126, -HalfWidth + 1.4f, -88);
        s.Place(Litter.Planks(), 39, -5.6f, 30);
        s.Place(Litter.Tyres(), 66, 5.8f);
    }

    private static string ShopName(int i) =>
        (i % 3) switch
        {
            0 => "DINER",
            1 => "PHARMACY",
            _ => "HARDWARE",
        };

    /// <summary>The street is the level: its sides and its start are closed.</summary>
    private static void Walls()
    {
        var walls = new Node("Walls") { Layer = Layers.SceneCollider, Tag = Tags.Collider };
        float length = Length + 20;
        walls
            .AddChild("Far", new(Length / 2 - 10, 0, HalfWidth + 0.5f))
            .Add(new BoxCollider { Size = new(length, 4, 1), Center = new(0, 2, 0) });
        walls
            .AddChild("Near", new(Length / 2 - 10, 0, -HalfWidth - 0.5f))
            .Add(new BoxCollider { Size = new(length, 4, 1), Center = new(0, 2, 0) });
        walls
            .AddChild("Start", new(-8, 0, 0))
            .Add(new BoxCollider { Size = new(1, 4, HalfWidth * 2 + 2), Center = new(0, 2, 0) });
    }

    private static void Points()
    {
        new Node("BirthPoint")
        {
            Tag = Tags.PlayerBirthPoint,
            Position = Birth,
            EulerAngles = new(0, 90, 0),
        };
        new Node("StartGameAni") { Tag = Tags.StartGameAni };
    }

    private static void Camera()
    {
        var camera = new Node("Main Camera") { Tag = Engine.Graphics.Camera.MainTag };
        camera.Add(new Camera { CullingMask = Layers.WorldMask, FieldOfView = 45 });
        camera.Add(new Animator { Graph = TutorialCamera.Flight.Graph() });
        camera.Position = TutorialCamera.Flight.FirstPose;
    }
}
