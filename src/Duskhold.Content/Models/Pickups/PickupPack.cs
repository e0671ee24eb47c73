/*
 * Registers pooled pick-up templates with Resources, one builder per coin size, per field prop and
 * for the trap, each keyed by a shared prefix plus its name. A builder first calls Asleep, which
 * disables the node and gives it the trigger sphere, then adds the look and last the game
 * component that refers to them. The coin, map mark and trap meshes and the jaw animation sit in
 * static Lazy fields, so they are made on first use and shared between copies. The trap's node
 * names and the paths in its animation clips have to agree.
 */
namespace Duskhold.Content.Models;

/// <summary>What lies on a battlefield to be taken or stepped in: coins, field props and traps.</summary>
public sealed class PickupPack : IContentPack
{
    /// <summary>
    /// Each entry looks up its own index by name when first read, so the names must differ: a
    /// repeated name would build the first one's coin again.
    /// </summary>
    private static readonly Lazy<Mesh>[] coins = Array.ConvertAll(
        CoinModels.Names,
        name => new Lazy<Mesh>(() => CoinModels.Coin(Array.IndexOf(CoinModels.Names, name)))
    );

    private static readonly Lazy<Mesh> mapMark = new(() =>
        new MeshBuilder(40).Glow(Color.White).Disc(default, 1.2f, 8).Build()
    );
    private static readonly Lazy<Mesh> plate = new(TrapModels.Plate);
    private static readonly Lazy<Mesh> jaw = new(TrapModels.Jaw);
    private static readonly Lazy<Mesh> ring = new(TrapModels.Ring);
    private static readonly Lazy<AnimationGraph> jaws = new(JawGraph);

    public void Register()
    {
        for (int i = 0; i < CoinModels.Names.Length; i++)
        {
            // The lambda needs its own copy. Capturing i would leave all the builders sharing the
            // loop variable, which ends at Names.Length, one past the last coin.
            int size = i;
            Resources.AddTemplate(Define.P_PropPrefab + CoinModels.Names[i], node => BuildCoin(node, size));
        }
        foreach (MaterialPropType kind in Enum.GetValues<MaterialPropType>())
            Resources.AddTemplate(Define.P_PropPrefab + kind, node => BuildProp(node, kind));
        Resources.AddTemplate(Define.P_PropPrefab + Define.Pool_Trap, BuildTrap);
    }

    /// <summary>Pooled things are stored asleep: the pools hand out only sleeping copies.</summary>
    private static void Asleep(Node node, float triggerRadius)
    {
        node.SetActive(false);
        node.Layer = Layers.Sensor;
        node.Add(
            new SphereCollider
            {
                Radius = triggerRadius,
                IsTrigger = true,
                Center = new(0, 0.5f, 0),
            }
        );
    }

    private static void BuildCoin(Node node, int size)
    {
        // Coins use the wider 0.9 reach. The size is also cast to GoldType, so the order of
        // CoinModels.Names has to follow that enum. Size 3 gives sound 1, scale 2.0 and halo 1.5.
        Asleep(node, 0.9f);
        // The smaller coins clink as they land; the heaps of elites and bosses land with a heavier pour.
        node.Add(new Gold { type = (GoldType)size, soundIndex = size >= 3 ? 1 : 0 });
        Node look = node.AddChild("Look", new(0, 0.2f, 0));
        look.LocalScale = new Vector3(1.7f + 0.1f * size);
        look.Add(new MeshRenderer { Mesh = coins[size].Value });
        look.Add(new PickupBob { Height = 0.15f, DegreesPerSecond = 120 });
        Glow(node, CoinModels.Gold, 0.9f + 0.2f * size);
    }

    private static void BuildProp(Node node, MaterialPropType kind)
    {
        Asleep(node, 1);
        // The colour is found by the enum's number but the mesh by its name, so a new kind needs
        // an entry in Marks at its own value; without one this throws, while PropModels.Of would
        // still return a mesh.
        Color mark = PropModels.Marks[(int)kind];
        Node look = node.AddChild("Look", new(0, 0.25f, 0));
        look.LocalScale = new Vector3(kind == MaterialPropType.Grenade ? 2.3f : 1.9f);
        look.Add(new MeshRenderer { Mesh = PropModels.Of(kind.ToString()) });
        look.Add(new PickupBob { Height = 0.12f, DegreesPerSecond = 60 });
        Glow(node, mark, 1.3f);
        Node map = node.AddChild("MinMap", new(0, 0.1f, 0));
        map.Layer = Layers.Map;
        map.Add(
            new MeshRenderer
            {
                Mesh = mapMark.Value,
                Tint = mark,
                CastsShadow = false,
            }
        );
        node.Add(new PropBase { type = kind, minMap = map });
    }

    /// <summary>A soft light round a pick-up, so it reads at 21 m and by night.</summary>
    private static void Glow(Node node, Color color, float halo) =>
        node.AddChild("Glow", new(0, 0.6f, 0))
            .Add(
                new Light
                {
                    Color = color,
                    Intensity = 0.8f,
                    Range = 3.5f,
                    Halo = halo,
                }
            );

    private static void BuildTrap(Node node)
    {
        Asleep(node, 0.7f);
        Node open = node.AddChild("A");
        open.Add(new MeshRenderer { Mesh = plate.Value });
        open.AddChild("Ring").Add(new MeshRenderer { Mesh = ring.Value, CastsShadow = false });
        // A sprung trap hides its open jaws, and its mark with them.
        MapMarks.Hazard(open);
        // The right hinge is turned half round, so one mesh and one closing angle serve both jaws.
        foreach ((string side, float yaw) in (ReadOnlySpan<(string, float)>)[("L", 0), ("R", 180)])
        {
            Node hinge = open.AddChild(side, new(0, 0.05f, 0));
            hinge.LocalEulerAngles = new(0, yaw, 0);
            hinge.AddChild("Jaw").Add(new MeshRenderer { Mesh = jaw.Value });
        }
        Animator animator = node.Add(new Animator { Graph = jaws.Value });
        // Require finds the sphere that Asleep added, so Asleep has to run before this.
        node.Add(
            new TrapBase
            {
                A = open,
                ScTrigger = node.Require<SphereCollider>(),
                trapAni = animator,
            }
        );
    }

    private static AnimationGraph JawGraph()
    {
        var graph = new AnimationGraph();
        // Setting Close plays the 0.12 s snap to -82 degrees; clearing it returns to the looping
        // flat pose.
        AnimationLayer layer = graph
            .AddLayer()
            .State("Open", OpenJaws(new Clip(1, loops: true), 0, 0))
            .State("Shut", OpenJaws(new Clip(0.12f), 0.12f, -82));
        layer.Go("Open", "Shut").When("Close");
        layer.Go("Shut", "Open").When("Close", false);
        return graph;
    }

    /// <summary>
    /// The paths start at the animator's node and must match the names given in BuildTrap. An end
    /// of 0 moves the last key to 0.01, so it does not share time 0 with the first.
    /// </summary>
    private static Clip OpenJaws(Clip clip, float end, float shut)
    {
        foreach (string side in (string[])["A/L/Jaw", "A/R/Jaw"])
            clip.Turn(side, (0, Vector3.Zero), (MathF.Max(end, 0.01f), new(shut, 0, 0)));
        return clip;
    }
}
