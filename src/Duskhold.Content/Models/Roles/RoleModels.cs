/*
 * Maps role codes to their designs and builds a role's figure on a node in three ways: for battle,
 * for the hub and for portraits. All three attach the design's cached mesh to the skeleton of its
 * body and differ in the animation and in what hangs on the bones. The battle build also adds the
 * hidden grenade, eye glow and lights, which other code finds by node name and switches on, then
 * the animator and Footwork.
 */
namespace Duskhold.Content.Models;

/// <summary>Every role's figure, by its code.</summary>
public static class RoleModels
{
    private const string Eyes = "EyeGlow";

    /// <summary>
    /// Ordered, so that Codes lists the roles in the order written here. A code that is not in the
    /// table makes the builders throw.
    /// </summary>
    private static readonly OrderedDictionary<string, RoleDesign> designs = new()
    {
        ["C10001"] = Marksmen.Ranger,
        ["C10005"] = Marksmen.Gunslinger,
        ["C10006"] = Marksmen.Hunter,
        ["C10007"] = Responders.Officer,
        ["C10008"] = Tradesfolk.Welder,
        ["C10010"] = Responders.Firefighter,
        ["C10011"] = Tradesfolk.Sapper,
        ["C10013"] = Tradesfolk.Trader,
        ["C10014"] = Responders.Doctor,
        ["C10016"] = Strays.Boxer,
        ["C10022"] = Strays.Sister,
        ["C10024"] = Strays.Courier,
        ["C10031"] = Strays.Phantom,
    };

    public static IReadOnlyList<string> Codes => designs.Keys;

    /// <summary>
    /// Keeps the last two characters of the code: C10007 becomes 4000007. Ids stay distinct only
    /// while no two codes share their last two digits.
    /// </summary>
    public static string IdOf(string code) => "40000" + code[^2..];

    /// <summary>Builds the battle figure with its animator on the node. Its flashlight and glows start hidden.</summary>
    public static SkinnedRenderer Build(Node node, string code)
    {
        RoleDesign design = designs[code];
        Skeleton skeleton = design.Body.Skeleton;
        SkinnedRenderer skin = skeleton.Rig.Attach(node, design.Mesh);

        // A holstered weapon hangs at a fixed offset from the neck; this turn lays it slantwise across the back.
        Node neck = skin.Bones[(int)Joint.Chest].AddChild("Bip001 Neck", new(0.1f, 0.42f, 0.08f));
        // A half turn around the diagonal between Y and Z swaps those two axes and flips X. The
        // axis is normalised because the quaternion needs a unit vector.
        neck.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new(0, 1, 1)), MathF.PI);

        // The parent bone and the name must stay as they are, since the battle graph switches this
        // node by the path of the left hand plus this name.
        Hidden(skin.Bones[(int)Joint.LeftHand], RoleAnimation.HeldGrenade, new(0, -0.08f, 0.04f))
            .Add(new MeshRenderer { Mesh = WeaponModels.Grenade });
        Hidden(skin.Bones[(int)Joint.Head], Eyes, default)
            .Add(new MeshRenderer { Mesh = EyeGlints, CastsShadow = false });
        Hidden(node, "Glow", new(0, 3.2f, 0))
            .Add(
                new Light
                {
                    Color = Palette.Lamplight,
                    Intensity = 0.7f,
                    Range = 8,
                }
            );
        Node flashlight = Hidden(node, "Flashligh", new(0, 1.7f, 0.7f));
        flashlight.LocalEulerAngles = new(9, 0, 0);
        flashlight.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Color = Palette.Rgb(0xFFF0C8),
                Intensity = 5,
                Range = 20,
                SpotAngle = 40,
                Haze = 0.22f,
            }
        );
        flashlight.Add(new BeamHaze { dry = 0.22f, wet = 0.4f });

        // The graph belongs to the body, so roles with the same physique share it, and a change to
        // it reaches all of them.
        node.Add(new Animator { Graph = design.Body.Battle });
        node.Add<Footwork>();
        return skin;
    }

    /// <summary>The glint that a battle figure's eyes have at night.</summary>
    public static Node EyeGlow(Node role) => role.FindDeep(Eyes)!;

    /// <summary>Builds the figure as the hub shows it, idling with its signature weapon.</summary>
    public static void BuildOnShow(Node node, string code)
    {
        RoleDesign design = designs[code];
        SkinnedRenderer skin = design.Body.Skeleton.Rig.Attach(node, design.Mesh, design.Showing);
        // A design without a weapon, such as Boxer, simply leaves the hands empty.
        if (design.Weapon is { } weapon)
            WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), weapon);
    }

    /// <summary>Builds the figure standing at ease, for portraits.</summary>
    public static void BuildUnarmed(Node node, string code)
    {
        Skeleton skeleton = designs[code].Body.Skeleton;
        skeleton.Rig.Attach(node, designs[code].Mesh, AnimationGraph.Of(skeleton.Idle(Pose.Rest)));
    }

    /// <summary>
    /// Built on first use and then shared by the battle figures. The panels float 0.012 in front of
    /// the face so that they are not lost in its surface.
    /// </summary>
    private static Mesh EyeGlints =>
        field ??= new MeshBuilder()
            .Glow(Palette.ColdLight)
            .Panel(new(0.083f, 0.27f, Figure.FaceZ + 0.012f), 0.05f, 0.05f)
            .Panel(new(-0.083f, 0.27f, Figure.FaceZ + 0.012f), 0.05f, 0.05f)
            .Build();

    private static Node Hidden(Node parent, string name, Vector3 position)
    {
        Node child = parent.AddChild(name, position);
        child.SetActive(false);
        return child;
    }
}
