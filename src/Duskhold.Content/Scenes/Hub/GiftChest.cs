using Duskhold.Content.Models;
using Duskhold.Game.Hub.Gifts;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The daily gift chest in the safehouse: a banded wooden chest whose lid rocks while a box is ready, and which opens
/// and closes for the gift window.
/// </summary>
internal static class GiftChest
{
    private const float Height = 0.5f;
    private const float LidDepth = 0.56f;

    public static void Place(Vector3 position, float turn)
    {
        // It glows while a box is ready, so a player reaches for it: a press on it opens the boxes.
        var chest = new Node("Case")
        {
            Position = position,
            EulerAngles = new(0, turn, 0),
            Tag = Tags.MainCityCase,
        };
        chest.Add(new MeshRenderer { Mesh = Body.Value });
        chest.Add(new BoxCollider { Size = new(1.0f, 0.9f, 0.7f), Center = new(0, 0.45f, 0) });
        // The lid hinges along the back edge, where its node sits.
        var lid = chest.AddChild("Lid", new(0, Height, -LidDepth / 2));
        lid.Add(new MeshRenderer { Mesh = Lid.Value });
        Node glow = chest.AddChild("GoldEff", new(0, Height + 0.2f, 0));
        glow.Add(new MeshRenderer { Mesh = Glow.Value });
        glow.Add(
            new Light
            {
                Color = Yellow,
                Range = 3,
                Intensity = 0.9f,
            }
        );
        chest.Add(new Animator { Graph = Graph() });
        chest.Add(new Case { GoldEff = glow });
    }

    /// <summary>
    /// The opened chests, one per box, held just in front of the camera so that they show behind the reward popup
    /// whichever way the camera looks. Each shows its model and then its glow when its box is opened.
    /// </summary>
    public static void PlaceOpened(Node camera)
    {
        Color[] tiers = [Wood, Rgb(0x5C8A4E), Rgb(0x3F6FB0), Rgb(0x7B4FB0)];
        for (int box = 0; box < tiers.Length; box++)
        {
            var holder = camera.AddChild("OpenCase" + box, new(0, -0.8f, 3.1f));
            holder.EulerAngles = new(-12, 180, 0);
            Node model = holder.AddChild("Model");
            model.Add(new MeshRenderer { Mesh = BodyOf(tiers[box], 4110 + box) });
            Node lid = model.AddChild("Lid", new(0, Height, -LidDepth / 2));
            lid.EulerAngles = new(-105, 0, 0);
            lid.Add(new MeshRenderer { Mesh = LidOf(tiers[box], 4120 + box) });
            Node eff = holder.AddChild("Eff", new(0, Height + 0.05f, 0.05f));
            eff.Add(new MeshRenderer { Mesh = Rays.Value });
            eff.Add(
                new Light
                {
                    Color = Yellow,
                    Range = 2.5f,
                    Intensity = 1.2f,
                }
            );
            model.SetActive(false);
            eff.SetActive(false);
            holder.Add(new OpenCase());
        }
    }

    private static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        graph
            .AddLayer()
            .State("Idle", new Clip(1, loops: true).Turn("Lid", (0, Vector3.Zero), (1, Vector3.Zero)))
            .State(
                "CanOpen",
                new Clip(1.2f, loops: true).Turn(
                    "Lid",
                    (0, Vector3.Zero),
                    (0.15f, new(-8, 0, 0)),
                    (0.3f, Vector3.Zero),
                    (0.45f, new(-5, 0, 0)),
                    (0.6f, Vector3.Zero),
                    (1.2f, Vector3.Zero)
                )
            )
            .State(
                "kaixiang",
                new Clip(0.5f)
                    .Turn("Lid", (0, Vector3.Zero), (0.5f, new(-105, 0, 0)))
                    .Call(0.95f, nameof(Case.AniEve_Open))
            )
            .State(
                "guanxiang",
                new Clip(0.4f)
                    .Turn("Lid", (0, new(-105, 0, 0)), (0.4f, Vector3.Zero))
                    .Call(0.95f, nameof(Case.CloseCase))
            );
        return graph;
    }

    private static readonly Lazy<Mesh> Body = new(() => BodyOf(Wood, 4101));

    private static readonly Lazy<Mesh> Lid = new(() => LidOf(Wood, 4102));

    // A fan of light standing out of the open chest.
    private static readonly Lazy<Mesh> Rays = new(() =>
    {
        var m = new MeshBuilder(4104).Glow(Yellow, 0.5f);
        for (int i = -2; i <= 2; i++)
            m.Face(new(i * 0.06f, 0, 0), new(i * 0.22f - 0.05f, 0.7f, 0), new(i * 0.22f + 0.05f, 0.7f, 0));
        return m.Build();
    });

    private static Mesh BodyOf(Color wood, int seed)
    {
        var m = new MeshBuilder(seed);
        m.Mottle(0.08f).Paint(wood).Block(default, new(0.9f, Height, LidDepth), 0.03f);
        m.Paint(DarkWood).Box(new(0, 0.04f, 0), new(0.92f, 0.08f, LidDepth + 0.02f));
        m.Paint(Brass.Shade(0.8f));
        m.Mirror(() => m.Box(new(0.3f, Height / 2, 0), new(0.06f, Height + 0.01f, LidDepth + 0.03f)));
        m.Paint(Brass).Box(new(0, Height - 0.08f, LidDepth / 2 + 0.02f), new(0.12f, 0.14f, 0.04f));
        return m.DarkenNearGround(0.3f, 0.3f).Build();
    }

    private static Mesh LidOf(Color wood, int seed)
    {
        var m = new MeshBuilder(seed);
        m.Mottle(0.08f)
            .Paint(wood.Shade(1.08f))
            .Block(new(0, 0, LidDepth / 2), new(0.92f, 0.16f, LidDepth + 0.02f), 0.04f);
        m.Paint(Brass.Shade(0.8f));
        m.Mirror(() => m.Box(new(0.3f, 0.08f, LidDepth / 2), new(0.06f, 0.17f, LidDepth + 0.05f)));
        return m.Build();
    }

    private static readonly Lazy<Mesh> Glow = new(() =>
        new MeshBuilder(4103).Glow(Yellow, 0.6f).Disc(new(0, -0.15f, 0), 0.55f, 12).Build()
    );
}
