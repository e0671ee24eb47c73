/*
 * Builds the monster display and the journal beside it as separate nodes, all positioned from
 * Spot. Place creates the turntable, the rotating stand and the lamp, then calls Journal for the
 * drum and the book. The stand, lamp and book carry tags by which other code can find them, since
 * no reference is returned. The book's cover is driven by the graph from BookGraph, which responds
 * to the Open and Close triggers. Meshes are built on first use and then kept.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Where the catalogue shows its monsters: a scarred turntable by the back wall under its own lamp, and the field
/// journal on an oil drum beside it, whose cover opens with the window.
/// </summary>
internal static class CatalogueStand
{
    /// <summary>
    /// The Monstar pose in HubCamera looks at almost the same point but keeps its own numbers, so
    /// moving this spot means adjusting that pose as well.
    /// </summary>
    public static readonly Vector3 Spot = new(1.2f, 0, 5.0f);

    public static void Place()
    {
        new Node("CatalogueBase") { Position = Spot }.Add(new MeshRenderer { Mesh = Turntable.Value });
        // The height of 0.14 is the sum of the turntable's two tiers, 0.08 and 0.06, so whatever
        // stands here rests on its top. ObjectRotate is added to this node and not to the base,
        // which carries the mesh.
        var stand = new Node("CatalogueStand")
        {
            Position = Spot + new Vector3(0, 0.14f, 0),
            EulerAngles = new(0, 200, 0),
            Tag = Tags.MainCityEnemyPoint,
        };
        stand.Add(new ObjectRotate());
        new Node("CatalogueLight")
        {
            Position = Spot + new Vector3(-0.6f, 3.2f, -1.2f),
            Tag = Tags.MainCityEnemyLight,
        }.Add(
            new Light
            {
                Color = Rgb(0xFFE2B0),
                Range = 5,
                Intensity = 1.6f,
            }
        );
        Journal(Spot + new Vector3(1.7f, 0, -0.6f));
    }

    private static void Journal(Vector3 at)
    {
        new Node("JournalDrum") { Position = at }.Add(new MeshRenderer { Mesh = Drum.Value });
        // The drum is 0.9 tall, so the book sits just clear of its lid. The child must be named
        // Cover because the clips in BookGraph address it by that name.
        var book = new Node("Journal")
        {
            Position = at + new Vector3(0, 0.92f, 0),
            EulerAngles = new(0, -30, 0),
            Tag = Tags.Oil,
        };
        book.Add(new MeshRenderer { Mesh = Pages.Value });
        book.AddChild("Cover").Add(new MeshRenderer { Mesh = Cover.Value });
        book.Add(new Animator { Graph = BookGraph() });
    }

    // The cover swings about the spine, on the book's left edge.
    private static AnimationGraph BookGraph()
    {
        var graph = new AnimationGraph();
        // Shut and Open are looping clips that hold the cover still at 0 and 170 degrees; Opening
        // and Closing move it between those angles.
        AnimationLayer layer = graph
            .AddLayer()
            .State("Shut", new Clip(1, loops: true).Turn("Cover", (0, Vector3.Zero), (1, Vector3.Zero)))
            .State("Opening", new Clip(0.5f).Turn("Cover", (0, Vector3.Zero), (0.5f, new Vector3(0, 0, 170))))
            .State(
                "Open",
                new Clip(1, loops: true).Turn("Cover", (0, new Vector3(0, 0, 170)), (1, new Vector3(0, 0, 170)))
            )
            .State("Closing", new Clip(0.4f).Turn("Cover", (0, new Vector3(0, 0, 170)), (0.4f, Vector3.Zero)));
        // The trigger Open leads to the state Opening, not to the state of its own name. Both
        // triggers work from any state, so a window closed halfway through the opening is still
        // answered, with a short fade to hide the jump to the first key of Closing.
        layer.GoFromAny("Opening", 0.05f).On("Open");
        // No fade is needed, because the moving clip ends at the very angle that the holding clip
        // keeps.
        layer.Go("Opening", "Open", fade: 0).AtEnd();
        layer.GoFromAny("Closing", 0.05f).On("Close");
        layer.Go("Closing", "Shut", fade: 0).AtEnd();
        return graph;
    }

    /// <summary>
    /// The discs lie at 0.142 and 0.145, slightly above the top at 0.14 and above each other, so
    /// that coplanar faces do not flicker.
    /// </summary>
    private static readonly Lazy<Mesh> Turntable = new(() =>
        new MeshBuilder(7105)
            .Paint(Rgb(0x30343C))
            .Cylinder(Vector3.Zero, 0.95f, 0.08f, 18)
            .Paint(Rgb(0x4A4F58))
            .Cylinder(new(0, 0.08f, 0), 0.82f, 0.06f, 18)
            .Paint(Rgb(0x5C3A2E))
            .Disc(new(0, 0.142f, 0), 0.74f, 18)
            .Paint(Amber)
            .Disc(new(0, 0.145f, 0), 0.06f, 8)
            .Build()
    );

    private static readonly Lazy<Mesh> Drum = new(() =>
        new MeshBuilder(7106)
            .Paint(Rgb(0x3D5A6C))
            .Mottle(0.05f)
            .Cylinder(Vector3.Zero, 0.32f, 0.9f, 12)
            .Paint(Rgb(0x2C3F4C))
            .Cylinder(new(0, 0.28f, 0), 0.335f, 0.05f, 12)
            .Cylinder(new(0, 0.6f, 0), 0.335f, 0.05f, 12)
            .Build()
    );

    /// <summary>
    /// The layers are stacked by height: the back board fills 0 to 0.02 and the paper 0.02 to 0.05,
    /// which is where the board of the Cover mesh begins. Changing one thickness means moving the
    /// layers above it.
    /// </summary>
    private static readonly Lazy<Mesh> Pages = new(() =>
        new MeshBuilder(7107)
            .Paint(Rgb(0x4B2E22))
            .Box(new(0, 0.01f, 0), new(0.36f, 0.02f, 0.26f), 0.005f)
            .Paint(Bone)
            .Box(new(0, 0.035f, 0), new(0.34f, 0.03f, 0.24f), 0.004f)
            .Paint(Crimson)
            .Box(new(-0.17f, 0.03f, 0), new(0.025f, 0.05f, 0.26f), 0.004f)
            .Build()
    );

    // Built around the hinge: the board reaches to the right of it, so turning it about z lifts it over the spine.
    private static readonly Lazy<Mesh> Cover = new(() =>
        new MeshBuilder(7108)
            .Paint(Rgb(0x5A3526))
            .Box(new(0.0f, 0.06f, 0), new(0.36f, 0.02f, 0.26f), 0.005f)
            .Paint(Yellow)
            .Box(new(0.05f, 0.072f, 0), new(0.1f, 0.004f, 0.1f))
            .Build()
    );
}
