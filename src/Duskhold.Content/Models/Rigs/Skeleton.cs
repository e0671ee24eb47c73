namespace Duskhold.Content.Models;

/// <summary>The humanoid rig for one physique. At rest it stands straight with its arms hanging.</summary>
public sealed partial class Skeleton
{
    // Heights on the standard figure.
    internal const float Ankle = 0.14f,
        Knee = 0.55f,
        Hip = 0.98f,
        Waist = 1.12f,
        Ribs = 1.36f,
        Shoulder = 1.64f,
        Chin = 1.78f;
    internal const float Elbow = 1.26f,
        Fist = 0.87f;

    public Skeleton(Physique physique)
    {
        Physique = physique;
        Rig = new Rig("Bip001", physique.Size);
        float hip = Ankle + (Hip - Ankle) * physique.Legs;
        float OnTrunk(float height) => hip + (height - Hip) * physique.Torso;

        int pelvis = Rig.Add("Bip001 Pelvis", Rig.Root, new(0, hip, 0));
        int spine = Rig.Add("Bip001 Spine", pelvis, new(0, OnTrunk(Waist), 0));
        int chest = Rig.Add("Bip001 Spine1", spine, new(0, OnTrunk(Ribs), 0));
        Rig.Add("Bip001 Head", chest, new(0, OnTrunk(Chin) + physique.Neck, 0.02f));
        foreach (var (side, letter) in new[] { (1, "R"), (-1, "L") })
        {
            Vector3 shoulder = new(
                side * (0.335f * physique.Shoulders + 0.06f * physique.ArmGirth),
                OnTrunk(Shoulder),
                0
            );
            int arm = Rig.Add($"Bip001 {letter} UpperArm", chest, shoulder);
            int forearm = Rig.Add(
                $"Bip001 {letter} Forearm",
                arm,
                shoulder - Vector3.UnitY * (Shoulder - Elbow) * physique.Arms
            );
            Rig.Add($"Bip001 {letter} Hand", forearm, shoulder - Vector3.UnitY * (Shoulder - Fist) * physique.Arms);
        }
        foreach (var (side, letter) in new[] { (1, "R"), (-1, "L") })
        {
            float x = side * 0.16f * physique.Hips;
            int thigh = Rig.Add($"Bip001 {letter} Thigh", pelvis, new(x, hip, 0));
            int calf = Rig.Add($"Bip001 {letter} Calf", thigh, new(x, Ankle + (Knee - Ankle) * physique.Legs, 0));
            Rig.Add($"Bip001 {letter} Foot", calf, new(x, Ankle, 0));
        }
    }

    public Physique Physique { get; }
    public Rig Rig { get; }

    /// <summary>Where a joint is at rest, before <see cref="Physique.Size"/>.</summary>
    public Vector3 this[Joint joint] => Rig.PositionOf((int)joint);

    /// <summary>The path of a bone below the figure's node.</summary>
    public string PathOf(Joint joint) => Rig.PathOf((int)joint);

    /// <summary>A layer mask for everything above the waist.</summary>
    public static bool IsUpperBody(string path) => path.Contains("Spine");

    /// <summary>The twin of a right-hand joint on side 1 (right) or -1 (left).</summary>
    internal static Joint OnSide(Joint right, int side) => side > 0 ? right : right + 3;
}
