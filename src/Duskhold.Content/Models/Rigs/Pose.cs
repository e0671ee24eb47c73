namespace Duskhold.Content.Models;

/// <summary>
/// A humanoid's attitude in degrees and metres, derived from another by chained calls. Calls for the trunk and head
/// add to what is there; calls for a limb replace it. Feet stay planted until a leg is swung.
/// </summary>
public sealed record Pose
{
    public static readonly Pose Rest = new Pose().Arms(0, spread: 7, elbow: 10).Feet(apart: 0.03f);

    private Pose() { }

    internal Vector3 HipOffset { get; init; }
    internal Vector3 PelvisAngles { get; init; }
    internal Vector3 TorsoAngles { get; init; }
    internal Vector3 HeadAngles { get; init; }
    internal LimbPose RightArmPose { get; init; }
    internal LimbPose LeftArmPose { get; init; }
    internal LimbPose RightLegPose { get; init; }
    internal LimbPose LeftLegPose { get; init; }

    public Pose Shift(float right = 0, float up = 0, float forward = 0) =>
        this with
        {
            HipOffset = HipOffset + new Vector3(right, up, forward),
        };

    public Pose Crouch(float depth) => Shift(up: -depth);

    /// <summary>Turns the whole body about the hips: 90 forward lies on the face, -90 on the back.</summary>
    public Pose Tumble(float forward = 0, float turn = 0, float tilt = 0) =>
        this with
        {
            PelvisAngles = PelvisAngles + new Vector3(forward, turn, -tilt),
        };

    public Pose Lean(float forward) => this with { TorsoAngles = TorsoAngles + new Vector3(forward, 0, 0) };

    /// <summary>To the right, which brings the left shoulder forward.</summary>
    public Pose Twist(float right) => this with { TorsoAngles = TorsoAngles + new Vector3(0, right, 0) };

    public Pose Tilt(float right) => this with { TorsoAngles = TorsoAngles + new Vector3(0, 0, -right) };

    public Pose Look(float down = 0, float right = 0, float tilt = 0) =>
        this with
        {
            HeadAngles = HeadAngles + new Vector3(down, right, -tilt),
        };

    /// <summary>Swing 0 hangs, 90 points ahead, 180 is overhead; spread lifts it sideways; across turns it inwards.</summary>
    public Pose RightArm(float swing, float spread = 6, float elbow = 10, float across = 0, float wrist = 0) =>
        this with
        {
            RightArmPose = LimbPose.Swung(swing, spread, across, elbow, wrist),
        };

    public Pose LeftArm(float swing, float spread = 6, float elbow = 10, float across = 0, float wrist = 0) =>
        this with
        {
            LeftArmPose = LimbPose.Swung(swing, spread, across, elbow, wrist),
        };

    public Pose Arms(float swing, float spread = 6, float elbow = 10, float across = 0, float wrist = 0) =>
        RightArm(swing, spread, elbow, across, wrist).LeftArm(swing, spread, elbow, across, wrist);

    /// <summary>Adds to the swing of arms that are not pinned.</summary>
    public Pose SwingArms(float right, float left) =>
        this with
        {
            RightArmPose = RightArmPose with { Swing = RightArmPose.Swing + right },
            LeftArmPose = LeftArmPose with { Swing = LeftArmPose.Swing + left },
        };

    /// <summary>Pins the fist to a point in the figure's space; what it holds points along the Euler angles.</summary>
    public Pose RightHand(Vector3 at, Vector3 angles = default) =>
        this with
        {
            RightArmPose = LimbPose.PinnedTo(at, angles),
        };

    public Pose LeftHand(Vector3 at, Vector3 angles = default) =>
        this with
        {
            LeftArmPose = LimbPose.PinnedTo(at, angles),
        };

    public Pose RightLeg(float swing, float knee = 0, float spread = 3, float toes = 0) =>
        this with
        {
            RightLegPose = LimbPose.Swung(swing, spread, 0, knee, toes),
        };

    public Pose LeftLeg(float swing, float knee = 0, float spread = 3, float toes = 0) =>
        this with
        {
            LeftLegPose = LimbPose.Swung(swing, spread, 0, knee, toes),
        };

    public Pose Legs(float swing, float knee = 0, float spread = 3, float toes = 0) =>
        RightLeg(swing, knee, spread, toes).LeftLeg(swing, knee, spread, toes);

    /// <summary>Plants the foot at an offset from where it rests.</summary>
    public Pose RightFoot(Vector3 offset, Vector3 angles = default) =>
        this with
        {
            RightLegPose = LimbPose.PinnedTo(offset, angles),
        };

    public Pose LeftFoot(Vector3 offset, Vector3 angles = default) =>
        this with
        {
            LeftLegPose = LimbPose.PinnedTo(offset, angles),
        };

    /// <summary>Plants both feet; <paramref name="stagger"/> puts the left ahead and the right behind.</summary>
    public Pose Feet(float apart, float stagger = 0, float toesOut = 8) =>
        RightFoot(new(apart, 0, -stagger), new(0, toesOut, 0)).LeftFoot(new(-apart, 0, stagger), new(0, -toesOut, 0));

    public Pose Towards(Pose other, float amount) =>
        new()
        {
            HipOffset = Vector3.Lerp(HipOffset, other.HipOffset, amount),
            PelvisAngles = Vector3.Lerp(PelvisAngles, other.PelvisAngles, amount),
            TorsoAngles = Vector3.Lerp(TorsoAngles, other.TorsoAngles, amount),
            HeadAngles = Vector3.Lerp(HeadAngles, other.HeadAngles, amount),
            RightArmPose = RightArmPose.Towards(other.RightArmPose, amount),
            LeftArmPose = LeftArmPose.Towards(other.LeftArmPose, amount),
            RightLegPose = RightLegPose.Towards(other.RightLegPose, amount),
            LeftLegPose = LeftLegPose.Towards(other.LeftLegPose, amount),
        };
}
