namespace Duskhold.Content.Models;

/// <summary>
/// Dresses a skeleton in one mesh. Everything is measured on the standard figure and stretched to the physique.
/// A plain figure costs about 400 triangles; a <paramref name="fine"/> one is rounder, for close-ups.
/// </summary>
public sealed partial class Figure(Skeleton skeleton, Color skin, bool fine = false, int seed = 1)
{
    public MeshBuilder Mesh { get; } = new(seed);
    public Color Skin { get; } = skin;

    private Physique Physique => skeleton.Physique;

    /// <summary>
    /// Builds on a bone until the scope ends. The head's origin is under the chin and a hand's in the fist; the other
    /// bones use heights above the ground. Limbs are centred on x = 0, with +x outwards on both sides.
    /// </summary>
    public MeshBuilder.Scope On(Joint joint)
    {
        bool left = joint is (>= Joint.LeftArm and <= Joint.LeftHand) or >= Joint.LeftThigh;
        Vector3 arm = new(Physique.ArmGirth, Physique.Arms, Physique.ArmGirth);
        Vector3 leg = new(Physique.LegGirth, Physique.Legs, Physique.LegGirth);
        Vector3 trunk = new(1, Physique.Torso, 1);
        var (height, stretch) = (left ? joint - 3 : joint) switch
        {
            Joint.Pelvis => (Skeleton.Hip, trunk),
            Joint.Spine => (Skeleton.Waist, trunk),
            Joint.Chest => (Skeleton.Ribs, trunk),
            Joint.Head => (0, new Vector3(Physique.Head)),
            Joint.RightArm => (Skeleton.Shoulder, arm),
            Joint.RightForearm => (Skeleton.Elbow, arm),
            Joint.RightHand => (0, new Vector3(Physique.ArmGirth)),
            Joint.RightThigh => (Skeleton.Hip, leg),
            Joint.RightCalf => (Skeleton.Knee, leg),
            _ => (Skeleton.Ankle, new Vector3(Physique.LegGirth, 1, Physique.LegGirth)),
        };
        MeshBuilder.Scope scope = Mesh.Push(
            Matrix4x4.CreateTranslation(0, -height, 0)
                * Matrix4x4.CreateScale(stretch * new Vector3(left ? -1 : 1, 1, 1))
                * Matrix4x4.CreateTranslation(skeleton[joint])
        );
        Mesh.Bone((int)joint);
        return scope;
    }

    public Figure On(Joint joint, Action<MeshBuilder> build)
    {
        using (On(joint))
            build(Mesh);
        return this;
    }

    /// <summary>Builds the same on a right-hand bone and, mirrored, on its twin.</summary>
    public Figure OnBoth(Joint right, Action<MeshBuilder> build) =>
        On(right, build).On(Skeleton.OnSide(right, -1), build);

    public Mesh Build() => Mesh.DarkenNearGround(height: 1.3f, amount: 0.22f).Build();

    /// <summary>Side 1 is the right, -1 the left and 0 both.</summary>
    private static int[] Sides(int side) => side == 0 ? [1, -1] : [side];
}
