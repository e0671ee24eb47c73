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
        var chest = new Node("Case") { Position = position, EulerAngles = new(0, turn, 0) };
        chest.Add(new MeshRenderer { Mesh = Body.Value });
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

    private static readonly Lazy<Mesh> Body = new(() =>
    {
        var m = new MeshBuilder(4101);
        m.Mottle(0.08f).Paint(Wood).Block(default, new(0.9f, Height, LidDepth), 0.03f);
        m.Paint(DarkWood).Box(new(0, 0.04f, 0), new(0.92f, 0.08f, LidDepth + 0.02f));
        m.Paint(Brass.Shade(0.8f));
        m.Mirror(() => m.Box(new(0.3f, Height / 2, 0), new(0.06f, Height + 0.01f, LidDepth + 0.03f)));
        m.Paint(Brass).Box(new(0, Height - 0.08f, LidDepth / 2 + 0.02f), new(0.12f, 0.14f, 0.04f));
        return m.DarkenNearGround(0.3f, 0.3f).Build();
    });

    private static readonly Lazy<Mesh> Lid = new(() =>
    {
        var m = new MeshBuilder(4102);
        m.Mottle(0.08f)
            .Paint(Wood.Shade(1.08f))
            .Block(new(0, 0, LidDepth / 2), new(0.92f, 0.16f, LidDepth + 0.02f), 0.04f);
        m.Paint(Brass.Shade(0.8f));
        m.Mirror(() => m.Box(new(0.3f, 0.08f, LidDepth / 2), new(0.06f, 0.17f, LidDepth + 0.05f)));
        return m.Build();
    });

    private static readonly Lazy<Mesh> Glow = new(() =>
        new MeshBuilder(4103).Glow(Yellow, 0.6f).Disc(new(0, -0.15f, 0), 0.55f, 12).Build()
    );
}
