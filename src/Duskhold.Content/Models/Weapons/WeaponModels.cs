namespace Duskhold.Content.Models;

/// <summary>Every weapon's model, by the <c>name</c> of its row.</summary>
public static class WeaponModels
{
    private const int FirstId = 5000001;

    // In the order of their ids.
    private static readonly OrderedDictionary<string, WeaponDesign> designs = new()
    {
        ["5000001"] = Firearms.Smg,
        ["5000002"] = Firearms.SawnOff,
        ["5000003"] = Firearms.Revolver,
        ["5000004"] = Firearms.Rifle,
        ["5000005"] = Firearms.Shotgun,
        ["AWP"] = Firearms.Sniper,
        ["5000007"] = SpecialWeapons.Saw,
        ["5000008"] = SpecialWeapons.Crossbow,
        ["5000009"] = SpecialWeapons.Launcher,
        ["Flamethrower"] = SpecialWeapons.Flamethrower,
        ["M134"] = Firearms.Minigun,
        ["5000012"] = SpecialWeapons.Laser,
        ["FlashBall"] = SpecialWeapons.ArcCaster,
        ["M82A1"] = Firearms.HeavyRifle,
        ["RPG"] = SpecialWeapons.Rocket,
    };

    public static IReadOnlyList<string> Names => designs.Keys;

    /// <summary>A hand grenade round its centre, 0.35 m tall.</summary>
    public static Mesh Grenade =>
        field ??= new MeshBuilder()
            .Mottle(0.12f)
            .Paint(Palette.Olive)
            .Sphere(default, new Vector3(0.125f, 0.15f, 0.125f), 8, 5)
            .Mottle(0)
            .Paint(Palette.Yellow)
            .Cylinder(new(0, 0.1f, 0), 0.085f, 0.03f, topRadius: 0.07f)
            .Paint(Palette.Steel)
            .Cylinder(new(0, 0.13f, 0), 0.045f, 0.07f)
            .Beam(new(0, 0.2f, 0), new(0, 0.15f, 0.11f), 0.05f, 0.02f)
            .Beam(new(0, 0.15f, 0.11f), new(0, -0.03f, 0.145f), 0.05f, 0.02f)
            .Paint(Palette.Silver)
            .Tube(new(0.08f, 0.16f, 0), 0.05f, 0.035f, 0.015f, 6)
            .Build();

    public static string IdOf(string name) => (FirstId + designs.IndexOf(name)).ToString();

    public static Hold HoldOf(string name) => designs[name].Hold;

    /// <summary>The muzzle in the weapon's own space, along +z from the fist.</summary>
    public static Vector3 MuzzleOf(string name) => designs[name].Muzzle;

    /// <summary>Where the muzzle is when the figure aims, in the figure's space: the flash and the shots start there.</summary>
    public static Vector3 AimedMuzzleOf(string name) => designs[name].Hold.Grip + designs[name].Muzzle;

    /// <summary>Builds the weapon on a node that belongs, unturned, at the origin of a hand bone.</summary>
    public static WeaponModel Build(Node node, string name)
    {
        WeaponDesign design = designs[name];
        node.Add(new MeshRenderer { Mesh = design.Body });
        Part(WeaponDesign.MovingPart, design.Moving, design.Muzzle with { Z = 0 });
        Animator? animator = design.Running is { } graph
            ? node.Add(new Animator { Graph = graph, Enabled = false })
            : null;
        return new WeaponModel(node.AddChild("A", design.Muzzle), Part("Loaded", design.Loaded, default), animator);

        Node? Part(string part, Mesh? mesh, Vector3 position) =>
            mesh is null ? null : node.AddChild(part, position).Add(new MeshRenderer { Mesh = mesh }).Node;
    }

    /// <summary>Builds the weapon for show, centred on the node.</summary>
    public static void BuildCentred(Node node, string name)
    {
        var (min, max) = BoundsOf(name);
        Build(node.AddChild("Model", -(min + max) / 2), name);
    }

    public static (Vector3 Min, Vector3 Max) BoundsOf(string name)
    {
        WeaponDesign design = designs[name];
        Mesh extra = design.Loaded ?? design.Body;
        return (
            Vector3.Min(design.Body.Min, extra.Min),
            Vector3.Max(Vector3.Max(design.Body.Max, extra.Max), design.Muzzle)
        );
    }
}
