using Duskhold.Content.Models;
using static Duskhold.Content.Scenes.TutorialRoute;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The tutorial's world-side template: the glowing markers with their trigger boxes, the barricades that close the
/// street until their lesson, both groups of zombies, the props, the crates' places, the body and the iron door.
/// </summary>
internal sealed class TutorialDressing : IContentPack
{
    private static readonly Color Guide = Color.Hex(0x5CF08A);

    public void Register() => Resources.AddTemplate(UINoviceBoot.LevelDressing, Build);

    private static void Build(Node root)
    {
        var boot = new NoviceBoot();
        boot.tipsEffTr = root.AddChild("TipsEff");
        for (int i = 0; i < Markers.Length; i++)
            Marker(boot.tipsEffTr, i);
        boot.ZuDanTr = root.AddChild("ZuDan");
        for (int i = 0; i < Blockers.Length; i++)
            Blocker(boot.ZuDanTr, i);

        Node first = root.AddChild("Enemies1");
        boot.enemyPoints = Group(first, "A", FirstGroup);
        Node second = root.AddChild("Enemies2");
        boot.enemyPoints2 = Group(second, "B", SecondGroup);

        boot.propPos = root.AddChild("PropPos");
        boot.propPos.AddChild("Grenade", GrenadeSpot);
        foreach (Vector3 at in Crates)
            boot.SupplyPosList.Add(root.AddChild("SupplyPos", at));

        boot.shiTi = root.AddChild("ShiTi", Corpse);
        boot.shiTi.Add(new MeshRenderer { Mesh = new Mesh(Litter.Shroud(Palette.Bone).Vertices) });
        boot.shiTi.AddChild("Blood", new(0.4f, 0.01f, 0.3f)).Add(new MeshRenderer { Mesh = Pool.Value });
        boot.shiTi.SetActive(false);

        boot.effect1 = root.AddChild("ShopGlow", Machine + new Vector3(0, 2.2f, -1.2f));
        boot.effect1.Add(
            new Light
            {
                Color = Guide,
                Range = 5,
                Intensity = 1.6f,
                Halo = 0.8f,
            }
        );
        boot.effect1.SetActive(false);

        boot.tieMen = root.AddChild("TieMen", Door);
        boot.tieMen.Add(new MeshRenderer { Mesh = IronDoor.Value });
        boot.tieMen.Add(new BoxCollider { Size = new(0.6f, 6, HalfWidth * 2), Center = new(0, 3, 0) });
        boot.tieMen.Tag = Tags.ColliderMetal;
        root.AddChild("GateFrame", Door).Add(new MeshRenderer { Mesh = GateFrame.Value });

        boot.lights = Scene.FindFirst<Light>() is { Kind: LightKind.Sun } sun ? sun : null;
        root.Add(boot);
    }

    private static void Marker(Node parent, int index)
    {
        Node marker = parent.AddChild("Marker" + index, new(Markers[index], 0.03f, 0));
        if (index is 3 or 5 or 9)
        {
            // The machine, the grenade and the crate are lit by a small ring where they stand instead.
            Vector3 at =
                index == 3 ? Machine
                : index == 5 ? GrenadeSpot
                : Crates[0];
            marker.Position = at + new Vector3(0, 0.03f, index == 3 ? -1.6f : 0);
            marker.Add(new MeshRenderer { Mesh = SmallRing.Value });
        }
        else
            marker.Add(new MeshRenderer { Mesh = Band.Value });
        marker
            .AddChild("Glow", new(0, 1.2f, 0))
            .Add(
                new Light
                {
                    Color = Guide,
                    Range = 6,
                    Intensity = 1.2f,
                    Halo = 0.5f,
                }
            );
        if (Array.IndexOf(Boxes, index) >= 0)
        {
            // The box sits under its marker, so that it can only report while its lesson is open. It reaches on
            // from the line to the next barricade, so that a player who ran ahead has already arrived when the line
            // lights up, and is not sent back to cross it.
            Node box = marker.AddChild("RunCollider");
            box.Layer = Layers.Sensor;
            float from = Markers[index] - 1;
            float length = ReachEnd(Markers[index]) - from;
            var collider = box.Add(
                new BoxCollider
                {
                    Size = new(length, 3, HalfWidth * 2),
                    Center = new(from + length / 2 - Markers[index], 1.5f, 0),
                    IsTrigger = true,
                }
            );
            box.Add(new NoviceBootRunCollider { box = collider, indexFun = index });
        }
        marker.SetActive(false);
    }

    private static void Blocker(Node parent, int index)
    {
        Node blocker = parent.AddChild("Blocker" + index, new(Blockers[index], 0, 0));
        blocker.Tag = Tags.Collider;
        blocker.Layer = Layers.SceneCollider;
        blocker.Add(new MeshRenderer { Mesh = Barricade.Value });
        blocker.Add(new BoxCollider { Size = new(1, 2.4f, HalfWidth * 2), Center = new(0, 1.2f, 0) });
    }

    private static TeachEnemy[] Group(Node parent, string letter, Vector3[] places)
    {
        var group = new TeachEnemy[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            group[i] = TeachZombieModel.Build(parent, letter + TeachZombieModel.Monster, places[i]);
            group[i].Node.SetActive(false);
        }
        return group;
    }

    // A glowing band across the street with chevrons pointing on.
    private static readonly Lazy<Mesh> Band = new(() =>
    {
        var m = new MeshBuilder(3).Glow(Guide, 0.9f);
        m.Box(new(0, 0, 0), new(0.35f, 0.02f, HalfWidth * 2 - 1));
        for (int i = -2; i <= 2; i++)
        {
            m.Box(new(0.9f, 0, i * 2.4f + 0.35f), new(0.9f, 0.02f, 0.22f));
            m.Box(new(0.9f, 0, i * 2.4f - 0.35f), new(0.9f, 0.02f, 0.22f));
        }
        return m.Build();
    });

    private static readonly Lazy<Mesh> SmallRing = new(() =>
        new MeshBuilder(4)
            .Glow(Guide, 0.9f)
            .Disc(Vector3.Zero, 1.1f, 20)
            .Paint(Palette.Asphalt)
            .Disc(new(0, 0.005f, 0), 0.85f, 20)
            .Build()
    );

    private static readonly Lazy<Mesh> Pool = new(() =>
        new MeshBuilder(6).Paint(Palette.Blood).Disc(Vector3.Zero, 1.2f, 14, 0.4f).Build()
    );

    private static readonly Lazy<Mesh> Barricade = new(() =>
    {
        var m = new MeshBuilder(7);
        for (int i = -3; i <= 3; i++)
        {
            m.Paint(i % 2 == 0 ? Palette.Concrete : Palette.White)
                .Box(new(0, 0.45f, i * 2), new(0.8f, 0.9f, 1.9f), 0.05f, 0.6f);
            m.Paint(Palette.Red).Box(new(-0.42f, 0.55f, i * 2), new(0.04f, 0.18f, 1.7f));
        }
        m.Paint(Palette.Leather).Box(new(0.1f, 1.4f, 0), new(0.12f, 0.16f, HalfWidth * 2 - 0.5f));
        return m.Build();
    });

    // A riveted iron gate of welded plates, ribbed on both faces, with hazard stripes along its foot: the last
    // thing the opening flies over and the first sight of the safehouse.
    private static readonly Lazy<Mesh> IronDoor = new(() =>
    {
        const float Width = HalfWidth * 2;
        var m = new MeshBuilder(8).Paint(Palette.Iron);
        m.Box(new(0, 3, 0), new(0.4f, 6, Width), 0.04f);
        // Mirrored across the gate, so both faces carry the same ribs.
        m.Mirror(() =>
        {
            const float face = 0.23f;
            m.Paint(Palette.Gunmetal);
            for (int i = 0; i < 4; i++)
                m.Box(new(face, 1.3f + i * 1.4f, 0), new(0.08f, 0.16f, Width - 0.6f), 0.02f);
            for (int i = -3; i <= 3; i++)
                m.Box(new(face, 3.1f, i * 2), new(0.07f, 5.4f, 0.14f));
            m.Paint(Palette.Rust).Mottle(0.25f);
            for (int i = -3; i <= 3; i += 2)
                m.Box(new(face * 0.98f, 2.2f + (i & 3) * 0.6f, i * 1.9f + 0.5f), new(0.05f, 0.9f, 0.7f));
            m.Mottle(0);
            for (int i = -6; i <= 6; i++)
            {
                m.Paint(i % 2 == 0 ? Palette.Yellow : Palette.Black);
                m.Box(new(face, 0.35f, i * (Width - 0.4f) / 13), new(0.06f, 0.5f, (Width - 0.4f) / 13));
            }
        });
        return m.DarkenNearGround().Build();
    });

    // The concrete posts that the gate runs between and the beam above it, with a caged lamp over the middle.
    private static readonly Lazy<Mesh> GateFrame = new(() =>
    {
        var m = new MeshBuilder(9).Paint(Palette.Concrete);
        foreach (float side in (float[])[-1, 1])
            m.Block(new(0, 0, side * (HalfWidth + 0.35f)), new(1.1f, 7.2f, 0.9f), 0.06f, 0.92f);
        m.Box(new(0, 6.6f, 0), new(1, 0.7f, HalfWidth * 2 + 1.6f), 0.05f);
        m.Paint(Palette.Black).Box(new(-0.55f, 6.2f, 0), new(0.3f, 0.3f, 0.6f));
        m.Glow(Palette.Lamplight).Box(new(-0.7f, 6.1f, 0), new(0.05f, 0.2f, 0.5f));
        return m.DarkenNearGround().Build();
    });
}
